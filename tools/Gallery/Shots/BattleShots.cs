using Reefrise.Battle;

namespace Reefrise.Tools;

internal static class BattleShots
{
    [Shot("battle-start")]
    public static void Start(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options);
        game.PickCard();
        game.RunFor(1.2f);
        studio.Take(game);
    }

    /// <summary>A bite in each arena, with a small, a middling and the largest fish.</summary>
    [Shot("battle-fight")]
    public static void Fight(Studio studio)
    {
        foreach (var (level, scenery) in ((int, int)[])[(1, 1), (6, 0), (12, 2)])
        {
            using var game = InScenery(studio, level, scenery);
            var bot = new BattleBot(game);
            bot.PlayUntil(() => game.Hero.KillCount >= 2 && !game.Match.isPaused && IsBitingAmongOthers(game), letsGo: false);
            game.RunFrames(6);
            studio.Take(game, $"level-{level}");
        }
    }

    [Shot("battle-powers")]
    public static void Powers(Studio studio)
    {
        using var game = InScenery(studio, level: 5, scenery: 0);
        var hero = game.Hero;
        hero.Node.Position = new Vector2(15, -13.5f);
        hero.ActiveSheild(5);
        hero.ActiveHealing(15);
        game.Add(PickupLayout.Item(CombatItem.Type.DESTROYER).At(hero.Node.Position + new Vector2(4, -1)));
        game.Add(PickupLayout.Item(CombatItem.Type.LEVELDOUBLE).At(hero.Node.Position + new Vector2(-11, 1)));
        game.Arena.pearlItems[2].pearl.Open();
        game.AddFish(hero.Node.Position + new Vector2(-9, 3), level: 3).HealthSystem.Die();
        game.Display.KillStack.PlayKillEvent(2);
        game.RunFor(0.8f);
        game.GainALevel();
        game.RunFor(0.55f);
        studio.Take(game);
    }

    /// <summary>
    /// A level gained with the second kill of a combo, with every power-up running and fish under every piece of the
    /// display.
    /// </summary>
    [Shot("battle-brawl")]
    public static void Brawl(Studio studio)
    {
        using var game = InScenery(studio, level: 5, scenery: 1);
        var hero = WithEveryPower(game, at: new Vector2(-4, 6));
        game.RunFor(3);
        hero.OnFishAttack(game.AddFish(hero.Node.Position + new Vector2(2, -2), level: 3));
        game.RunFor(0.3f);
        var experience = hero.ExpSystem;
        experience.GainExp(ExpSystem.ExpLimit(experience.Level + 1) - experience.CurrentExp - 1);
        hero.OnFishAttack(game.AddFish(hero.Node.Position + new Vector2(3, -2), level: 3));
        game.RunFor(0.5f);

        // Put in last, since the view follows the fish.
        var half = App.Screen.CanvasSize / 2;
        (float X, float Y)[] underTheDisplay =
            [(half.X - 240, half.Y - 120), (half.X - 150, half.Y - 230), (-60, half.Y - 60), (-half.X + 130, half.Y - 210),
             (-half.X + 110, half.Y - 330), (-half.X - 260, half.Y - 300), (-half.X - 260, half.Y - 420)];
        foreach (var (x, y) in underTheDisplay)
        {
            game.AddFish(OnScreen(x, y), level: 4);
        }

        game.RunFrames(2);
        studio.Take(game);
    }

    /// <summary>
    /// A crowd at the foot of the arena, frame by frame: plates that would lie on one another, numbers of one moment, a
    /// level gained with the second kill of a combo, every power-up running and pointers towards fish out of view.
    /// </summary>
    [Shot("battle-crowd")]
    public static void Crowd(Studio studio)
    {
        using var game = InScenery(studio, level: 5, scenery: 2);
        var hero = WithEveryPower(game, at: new Vector2(4, -15));
        game.Hold(Key.S);
        game.RunFor(2);
        var at = hero.Node.Position;
        for (var row = 0; row < 3; row++)
        {
            for (var column = -3; column <= 3; column++)
            {
                var place = new Vector2((column * 2.4f) + (row * 0.8f), 2.4f + (row * 1.3f));
                game.AddFish(at + place, level: 1 + ((column + row + 9) % 6));
            }
        }

        foreach (var far in (ReadOnlySpan<Vector2>)[new(30, 4), new(32, 6), new(-30, 3), new(-31, 8), new(2, 30), new(6, 30)])
        {
            game.AddFish(at + far, level: 4);
        }

        hero.OnFishAttack(game.AddFish(at + new Vector2(1.6f, -0.4f), level: 3));
        game.RunFor(0.3f);
        var experience = hero.ExpSystem;
        experience.GainExp(ExpSystem.ExpLimit(experience.Level + 1) - experience.CurrentExp - 1);
        hero.OnFishAttack(game.AddFish(at + new Vector2(-1.6f, -0.4f), level: 3));
        var shown = 0f;
        foreach (var seconds in (ReadOnlySpan<float>)[0.1f, 0.4f, 0.7f])
        {
            game.RunFor(seconds - shown);
            shown = seconds;
            studio.Take(game, FormattableString.Invariant($"{seconds:0.0}s"));
        }
    }

    [Shot("battle-boss")]
    public static void Boss(Studio studio)
    {
        using var game = InScenery(studio, level: 4, scenery: 2);
        game.Hero.ActiveSheild(100);
        var bot = new BattleBot(game);
        bot.PlayUntil(() => game.Match.bossCommingText.IsLive && !game.Match.isPaused);
        studio.Take(game, "notice");
        new BattleBot(game, steers: false).PlayUntil(() => !game.Match.isPaused && game.Arena.fishSpawn.Children.Any(
            fish => fish.Get<BossFish>() is not null && Vector2.Distance(fish.Position, game.Hero.Node.Position) < 7));
        studio.Take(game);
    }

    [Shot("battle-edge")]
    public static void Edge(Studio studio)
    {
        using var game = InScenery(studio, level: 12, scenery: 1);
        game.Hero.SetLevel(23);
        game.GainALevel();
        game.PickCard();
        game.Hero.Node.Position = new Vector2(-30, 0);
        game.Hero.ActiveDestroyer(15);
        game.RunUntil(() => game.Display.BoundWarning.IsLive);
        studio.Take(game);
    }

    /// <summary>The five banners for kills in a row, over a player with the widest name there can be.</summary>
    [Shot("battle-combo")]
    public static void Combos(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options, player => player.userName = new string('W', 16)).PastTheCards();
        for (var kills = 2; kills <= 6; kills++)
        {
            game.Display.KillStack.PlayKillEvent(kills);
            game.RunFor(0.4f);
            studio.Take(game, $"{kills}");
        }
    }

    /// <summary>The arena's point under a point of the screen, in canvas units from its middle.</summary>
    // The player's fish at a place, with each power-up running for longer than any shot waits.
    private static Player WithEveryPower(TestGame game, Vector2 at)
    {
        var hero = game.Hero;
        hero.Node.Position = at;
        hero.ActiveSheild(20);
        hero.ActiveHealing(20);
        hero.ActiveBoost(20, 1.5f);
        hero.ActiveDestroyer(20);
        return hero;
    }

    private static Vector2 OnScreen(float x, float y) =>
        Camera.Main!.Position + (new Vector2(x, y) * Camera.Main.ViewSize.Y / App.Screen.CanvasSize.Y);

    private static TestGame InScenery(Studio studio, int level, int scenery) => TestGame
        .InBattle(studio.Options with { Seed = level }, player => player.fishLevel = level)
        .Then(game =>
        {
            // Only the set that is shown first follows the camera from the start.
            game.RunFrames();
            var sets = game.Arena.bgList;
            var slid = game.Find<ParallaxCamera>().oldPosition;
            if (!sets[scenery].Node.IsActive)
            {
                Array.ForEach(sets, set => set.Node.SetActive(set == sets[scenery]));
                sets[scenery].Node.FindAll<ParallaxLayer>().ToList().ForEach(layer => layer.Move(-slid));
            }
        })
        .PastTheCards();

    private static bool IsBitingAmongOthers(TestGame game) =>
        !game.Hero.Parts.attackRange.IsRunning && game.Arena.lstFish.Count(fish => fish.IsInCam()) >= 4;
}
