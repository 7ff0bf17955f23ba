/*
 * Checks the course of a match: clock, pauses, bosses, victory, spawning, leaderboard and edge
 * pointers. Tests start from InBattle, which is still paused before play, or from ArenaPlay when
 * the battle should be running. They call the match or the arena directly or let time pass, with
 * RunUntil returning the seconds it took. Long shields keep the player's fish alive where only the
 * clock or a boss should decide.
 */
using Reefrise.Battle;

namespace Reefrise.Tests.Battle;

public sealed class MatchTests
{
    [Fact]
    public void The_clock_closes_the_revive_window_and_ends_in_one_victory_that_clears_the_arena()
    {
        using var game = ArenaPlay.InPlay();
        var victories = 0;
        game.Match.Listen(GameController.OnLevelComplete, () => victories++);
        game.Hero.ActiveSheild(1000);
        game.Arena.itemSpawn.Deactivate();

        game.RunUntil(() => !game.Match.canRevive, within: 130);
        Assert.Equal("00 : 08", game.Match.countText.Text);
        Assert.Empty(game.FindAll<BossFish>());
        // The clock's text reads 8 while about 9 seconds are left, so text and remaining time
        // differ by about one second here.
        Assert.Equal(9, game.RunUntil(() => game.Match.isGameEnd), tolerance: 0.1f);
        game.RunFor(1.1f);

        // The extra time run before this gives a second victory the chance to show up, and the
        // count must still be 1.
        Assert.Equal((1, 1), (victories, game.Match.GetProgressPlay()));
        Assert.Equal([game.Hero], game.Arena.lstFish);
        Assert.False(game.Display.Stick.IsLive);
    }

    [Fact]
    public void Later_battles_announce_and_bring_both_bosses_which_leave_again()
    {
        using var game = ArenaPlay.Alone();
        game.Player.playCount = 2;
        game.Hero.ActiveSheild(1000);
        game.Arena.fishSpawn.Activate();
        for (var wave = 1; wave <= 2; wave++)
        {
            game.RunUntil(() => game.Match.bossCommingText.IsLive, within: 60);
            Assert.Equal(5, game.RunUntil(() => !game.Match.bossCommingText.IsLive), tolerance: 0.1f);

            // A boss that has left is inactive but still found, so the second wave's boss is at
            // index 1.
            var boss = game.FindAll<BossFish>()[wave - 1];
            // The shield keeps the boss from being killed, so it can vanish only by leaving when
            // its time is up.
            boss.HealthSystem.HasSheild = true;
            Assert.InRange(game.RunUntil(() => !boss.Node.IsActive), 20, 26);
            Assert.DoesNotContain(boss, game.Arena.lstFish);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_announced_before_the_end_stays_away_after_it(bool isWon)
    {
        using var game = ArenaPlay.Alone();
        game.Player.playCount = 2;
        game.Hero.ActiveSheild(1000);

        game.Match.OnBossSpawnWave_2();
        game.RunFor(2);
        Assert.True(game.Match.bossCommingText.IsLive);
        (isWon ? (Action)game.Match.DeclareVictory : GameController.OnLevelFail.Raise)();
        // An announcement lasts 5 seconds. The 2 before the end of the match and these 4 pass the
        // moment at which the boss would have come.
        game.RunFor(4);

        Assert.Empty(game.FindAll<BossFish>());
        Assert.False(game.Match.bossCommingText.IsLive);
    }

    [Fact]
    public void Play_resumes_only_when_nothing_else_holds_it()
    {
        using var game = ArenaPlay.Alone();
        var match = game.Match;
        match.PauseGame("cards");
        match.PauseGame("settings");
        // Each pause is held under its own key. The settings still hold the match here, so the
        // first countdown runs out without starting play.
        match.ContinueGame("cards");
        match.CountToStart();
        game.RunFor(5);
        Assert.True(match.isPaused);

        match.CountToStart();
        match.ContinueGame("settings");
        // Once the last hold is gone, the new countdown takes about 4 seconds to let play begin.
        Assert.Equal(4, game.RunUntil(() => !match.isPaused), tolerance: 0.1f);

        match.PauseGame("settings");
        match.DeclareVictory();
        match.ContinueGame("settings");
        // After a victory the match stays paused, even when the last hold is released.
        Assert.True(match.isPaused);
    }

    [Fact]
    public void Closing_a_screen_before_the_start_does_not_start_play()
    {
        using var game = TestGame.InBattle();

        game.Match.PauseGame("settings");
        game.Match.ContinueGame("settings");

        // Play has not been started yet, so releasing the only hold must not count as a start.
        Assert.True(game.Match.isPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_fish_wins_unless_a_clam_has_shut_on_it(bool isCaught)
    {
        using var game = ArenaPlay.InPlay();
        var clam = game.Arena.pearlItems[0];
        var (shielded, boss) = (game.AddFish(clam.Node.Position), game.AddBoss(clam.Node.Position));
        shielded.HealthSystem.HasSheild = true;
        game.Hero.Node.Position = isCaught ? clam.Node.Position : Vector2.Zero;

        // The clam closes while the others still live. If it caught the player's fish, that fish
        // is already dead when the rest die, and no victory may follow.
        clam.OnClose();
        Assert.True(shielded.Node.IsLive && boss.Node.IsLive);
        // FindAll returns a new list, so a death can take its fish out of the arena's list without
        // upsetting the loop.
        game.Arena.lstFish.FindAll(fish => fish != game.Hero).ForEach(fish => fish.HealthSystem.Die());

        Assert.Equal((isCaught, !isCaught), (game.Hero.HealthSystem.IsDead(), game.Match.isGameEnd));
    }

    [Fact]
    public void A_full_arena_replaces_unseen_fish_and_the_last_phase_only_lowers_the_cap()
    {
        using var game = ArenaPlay.InPlay();
        // ToList takes a snapshot; the arena changes its own list as fish come and go.
        var (arena, opening) = (game.Arena, game.Arena.lstFish.ToList());
        // Shields every fish in each frame, newcomers included, so that none dies in a fight and a
        // change in the list comes from replacement.
        game.Add(new Node { new EveryFrame(() => arena.lstFish.ForEach(fish => fish.HealthSystem.HasSheild = true)) });
        game.RunFor(2);
        arena.ThirdPhase();
        game.RunFor(13);
        // The count stays the same while one to four of the fish are new, so each arrival took the
        // place of another.
        Assert.Equal(opening.Count, arena.lstFish.Count);
        Assert.InRange(arena.lstFish.Except(opening).Count(), 1, 4);
        Assert.All(arena.lstFish.Except(opening), fish => Assert.Contains(fish.Node.Name, (string[])["Avenger", "Opportunist"]));

        // Plenty of time on the clock keeps the match from ending in the 10 seconds below.
        game.Match.timeCounter = 1000;
        arena.LastPhase();
        game.RunFor(10);
        // A lower cap must not remove fish that are already there.
        Assert.Equal(opening.Count, arena.lstFish.Count);
    }

    [Fact]
    public void No_fish_of_the_opening_lies_on_the_player()
    {
        using var game = TestGame.InBattle(player: saved => saved.fishLevel = 12);
        var (arena, hero) = (game.Arena, game.Hero);
        // No frame runs in this test, so the fish are judged where they were spawned and not where
        // they swam.
        for (var i = 0; i < 300; i++)
        {
            arena.SpawnFish();
        }

        // Two fish keep clear when their middles are at least half their joint length apart:
        // lengths of 2 and 6 need a distance of 4.
        Assert.All(arena.lstFish.Where(fish => fish != hero), fish => Assert.True(
            Vector2.Distance(fish.Node.Position, hero.Node.Position) >= (fish.Length + hero.Length) / 2,
            $"{fish.Node.Name} at {fish.Node.Position}, the player at {hero.Node.Position}"));
    }

    [Theory]
    [InlineData(5, 30, true)]
    [InlineData(22, 0, false)]
    public void Off_camera_points_lie_inside_the_arena_and_out_of_view_where_there_is_room(float size, float x, bool hasRoom)
    {
        using var game = TestGame.InBattle();
        var camera = game.Find<Camera>();
        (camera.OrthographicSize, camera.Position) = (size, new Vector2(x, 0));

        // The points are random, so the rule is tried on 200 of them. With the widest view only
        // the arena's bounds are demanded, because no place out of view has to exist.
        for (var i = 0; i < 200; i++)
        {
            var point = game.Arena.RandomOutCameraPos();
            Assert.True(new Rect(-35, -19, 35, 19).Contains(point), $"{point}");
            Assert.False(hasRoom && camera.Sees(point, -0.001f), $"{point}");
        }
    }

    [Fact]
    public void The_leaderboard_keeps_ties_in_order_and_gives_a_trailing_player_a_row_only_among_five()
    {
        using var game = ArenaPlay.Alone();
        var (list, board) = (game.Arena.lstFish, game.Find<RankingManager>());
        var tied = list.FindAll(fish => fish != game.Hero);
        tied.ForEach(fish => fish.SetLevel(3));

        SpawnManager.OnFishPointChange.Raise();
        // Raised twice on purpose: a sort that does not keep ties in order could shuffle the equal
        // fish on either pass.
        SpawnManager.OnFishPointChange.Raise();
        Assert.Equal([.. tied, game.Hero], list);
        Assert.Equal([$"{list.Count}.", "Marina", "0"], board.playerRow.Node.Texts());

        // Leaves two of the tied fish and the player. The player then has the third ordinary row,
        // in green, and the separate row is hidden.
        list.RemoveRange(2, tied.Count - 2);
        SpawnManager.OnFishPointChange.Raise();
        Assert.Equal([true, true, true, false, false], board.rows.Append(board.playerRow).Select(row => row.Node.IsLive));
        Assert.Equal([Color.White, Color.White, new Color(0, 1, 0)], board.rows[..3].Select(row => row.Parts.nameText.Color));
    }

    /// <summary>
    /// A view of 10 by 6 around the origin has its edges at 5 and 3 either way. (1, 9) lies past
    /// the top alone and becomes (1, 3), while (9, -9) lies past two edges and becomes the corner
    /// (5, -3).
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1, 3)]
    [InlineData(-9, 2, -5, 2)]
    [InlineData(9, -9, 5, -3)]
    [InlineData(5, 9, 5, 9)]
    public void A_pointer_goes_to_the_nearest_edge_or_corner(float x, float y, float edgeX, float edgeY) =>
        Assert.Equal(new Vector2(edgeX, edgeY), Indicator.CaculatePos(new(x, y), Vector2.Zero, 10, 6));
}
