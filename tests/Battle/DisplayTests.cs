/*
 * Checks on a running battle that banners, name plates, flying numbers, pointers and notices keep
 * out of one another's way and off the controls. A test starts a game, places fish by points of
 * the screen, runs frames so that the display can lay itself out, then compares rectangles in
 * canvas units, measured from the middle of the screen with y upwards. ArenaPointAt turns such
 * points into arena positions through the main camera, so it needs a running game.
 * RunningEveryPowerUp supplies the common start. Several checks accept an element that has faded
 * in place of one that moved, so some tests also demand an alpha or a count.
 */
using Reefrise.Battle;
using Reefrise.Theme;

namespace Reefrise.Tests.Battle;

public sealed class DisplayTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_level_gained_in_a_combo_keeps_its_banner_clear_of_the_combo_banner(int width, int height)
    {
        using var game = ArenaPlay.Alone(fishLevel: 5, options: new TestOptions { ScreenSize = (width, height) });

        // High in the arena the view stops rising, and the fish comes up towards the banners.
        game.Hero.Node.Position = new Vector2(0, 17);
        game.RunFor(1);
        // The combo banner is raised directly, without a kill, and the level is gained before
        // another frame runs, so the two banners show over the same stretch of time.
        game.Display.KillStack.PlayKillEvent(2);
        game.GainALevel();
        // Both nodes are fetched once but measured again in every pass of the loop, since either
        // may move or change size while it shows.
        var words = game.Hero.Auras.levelUpText.Node;
        var cloth = game.Display.KillStack.ShownBanner!.Children[0];
        for (var frame = 0; frame < 60; frame++)
        {
            game.RunFrames();
            var (over, banner) = (OnScreen.Of(words), OnScreen.Of(cloth));
            // Words that are no longer live pass, so the overlap counts only in frames where the
            // level-up text shows.
            Assert.False(words.IsLive && over.Overlaps(banner), $"Frame {frame}: {over.Min} {over.Max} on {banner.Min} {banner.Max}");
        }
    }

    /// <summary>Places on the screen in canvas units from its top left, top middle or top right.</summary>
    [Theory]
    [InlineData("leaderboard", 1, -200, 110, 0)]
    [InlineData("experience bar", 0, -250, 60, 0)]
    [InlineData("third gauge", -1, 120, 330, 0)]
    [InlineData("settings button", -1, 60, 40, 0)]
    [InlineData("open water", 0, 350, 420, 1)]
    public void Name_plates_fade_away_under_the_display(string under, int side, float x, float y, float alpha)
    {
        using var game = RunningEveryPowerUp();
        var half = App.Screen.CanvasSize / 2;
        // The side picks the left edge, the middle or the right edge, and y counts down from the
        // top. On a canvas of 1920 by 1080 the leaderboard row gives (960 - 200, 540 - 110) =
        // (760, 430). ArenaPointAt scales both axes by the view's height over the canvas height
        // and adds the camera's position, so the result holds only for where the camera stands at
        // the call.
        var fish = game.AddFish(ArenaPointAt(new Vector2((side * half.X) + x, half.Y - y)), level: 3);
        // Shifts the fish by its plate's offset, so that the plate and not the fish comes to the
        // chosen point. With the fish at (3, 2) and the plate at (3, 4), the fish goes to (3, 0)
        // and a plate that keeps its offset to (3, 2).
        fish.Node.Position -= fish.Parts.Plate.Position - fish.Node.Position;
        game.RunFrames(2);

        // The comparison is exact, so the fade has to be complete after two frames, not merely
        // under way.
        Assert.True(fish.Parts.Plate.Alpha == alpha, $"Under the {under} the plate's alpha is {fish.Parts.Plate.Alpha}.");
    }

    [Fact]
    public void Pointers_stay_below_all_four_gauges()
    {
        using var game = RunningEveryPowerUp();
        var gauges = OnScreen.Of(game.Display.SheildGauge.Parent!);
        // The left edge is half a canvas width from the middle, so a full width puts the fish half
        // a screen beyond it. A third of the height is two thirds of the way up from the middle:
        // 360 of 540 on a canvas 1080 high.
        var fish = game.AddFish(ArenaPointAt(new Vector2(-App.Screen.CanvasSize.X, App.Screen.CanvasSize.Y / 3)));
        game.RunFrames(3);

        var tag = fish.Node.Require<Indicator>().pointer.FindAll<Tag>().Single();
        // Checked first, because a pointer that does not show would make the overlap check prove
        // nothing.
        Assert.True(tag.IsLive);
        Assert.False(OnScreen.Of(tag).Overlaps(gauges), $"The pointer at {OnScreen.Of(tag).Min} lies on the gauges.");
    }

    [Fact]
    public void Numbers_of_one_moment_stand_apart_and_clear_of_the_plates()
    {
        using var game = RunningEveryPowerUp();
        var at = game.Hero.Node.Position;
        var rival = game.AddFish(at + new Vector2(1.5f, 0.4f), level: 3);
        var numbers = new List<FlyUpText>();
        // Three rounds of one gain and one loss start six numbers at a single point before any
        // frame runs, the most crowded case for the layout to pull apart.
        foreach (var value in (int[])[265, 18, 16])
        {
            numbers.Add(FloatingTexts.Experience(at));
            numbers[^1].Active($"+{value}");
            numbers.Add(FloatingTexts.RivalDamage(at));
            numbers[^1].SlideDown($"-{value}");
        }

        for (var frame = 0; frame < 50; frame++)
        {
            game.RunFrames();
            // The existence check comes first because a number may be destroyed while the loop
            // runs, and its text is not to be read after that. Numbers at an alpha of 0.1 or less
            // are left out, so the array can shrink from frame to frame.
            Rect[] words = [.. numbers.Where(number => number.Exists() && number.text.Alpha > 0.1f).Select(it => it.DrawnArea)];
            Rect[] plates = [game.Hero.Parts.Plate.DrawnArea, rival.Parts.Plate.DrawnArea];
            Assert.True(rival.Parts.Plate.IsLive);
            for (var i = 0; i < words.Length; i++)
            {
                // Leaves out the number itself by index rather than by value. Two numbers drawn on
                // exactly the same rectangle would be equal by value, and both would drop out just
                // when they overlap completely.
                Rect[] others = [.. words.Where((_, j) => j != i), .. plates];
                Assert.False(Clearance.Meets(words[i], others, 0), $"Frame {frame}: {words[i].Min} {words[i].Max} on {string.Join(" ", others.Where(o => o.Overlaps(words[i])).Select(o => $"{o.Min} {o.Max}"))}");
            }
        }
    }

    [Theory]
    [InlineData("stick", -1, 220, 210)]
    [InlineData("boost button", 1, -205, 205)]
    public void Numbers_and_plates_fade_under_the_controls(string under, int side, float x, float y)
    {
        using var game = RunningEveryPowerUp();
        var half = App.Screen.CanvasSize / 2;
        // Here y counts up from the foot of the screen: with a half height of 540, a y of 210
        // gives 210 - 540 = -330.
        var point = ArenaPointAt(new Vector2((side * half.X) + x, y - half.Y));
        var fish = game.AddFish(point, level: 3);
        fish.Node.Position -= fish.Parts.Plate.Position - fish.Node.Position;
        var number = FloatingTexts.Experience(point - new Vector2(0.9f, 0));
        number.Active("+20");
        game.RunFrames(2);

        Assert.True(fish.Parts.Plate.Alpha == 0, $"Under the {under} the plate's alpha is {fish.Parts.Plate.Alpha}.");
        Assert.True(number.text.Alpha == 0, $"Under the {under} the number's alpha is {number.text.Alpha}.");
    }

    /// <summary>
    /// The fish's middle this far inside a side, or the top or the foot, of the screen, or outside it where negative; a
    /// share of the half width along. Under the display a plate may fade away whole instead.
    /// </summary>
    [Theory]
    [InlineData(-1, 20, 0, 0, 0, false)]
    [InlineData(1, 20, 0, 0, 0, true)]
    [InlineData(1, -50, 0, 0, 0, true)]
    [InlineData(0, 0, 0, 1, 30, false)]
    [InlineData(0, 0, 0, -1, -50, true)]
    public void A_plate_is_drawn_whole_in_the_window_and_off_the_advertisement_while_any_of_its_fish_is_in_view(
        int side, float inside, float along, int end, float within, bool inOpenWater)
    {
        using var game = RunningEveryPowerUp();
        var half = App.Screen.CanvasSize / 2;
        // On a canvas of 1920 by 1080, side 1 with inside 20 gives x = 940 and with inside -50
        // gives x = 1010, just past the edge. End -1 with within -50 gives y = -(540 + 50) = -590.
        // A side or end of 0 leaves that axis in the middle.
        var at = new Vector2((side * (half.X - inside)) + (along * half.X), end * (half.Y - within));
        var fish = game.AddFish(ArenaPointAt(at), level: 3);
        game.RunFrames(2);

        var (plate, screen) = (fish.Parts.Plate, Rect.Around(Vector2.Zero, App.Screen.CanvasSize));
        var (area, alpha) = (plate.DrawnArea, plate.Alpha);
        // The rule holds only while part of the fish is in view, so this proves that the row sets
        // up such a case, even with the fish's middle outside the screen.
        Assert.True(OnScreen.Of(fish.Parts.anim.Node).Overlaps(screen));
        // A plate whose overlap with the screen equals its own area lies wholly inside it.
        Assert.True(alpha == 0 || screen.Intersect(area) == area, $"The plate from {area.Min} to {area.Max} leaves the screen.");
        Assert.True(alpha == 0 || !area.Overlaps(OpenView.BannerArea), $"The plate from {area.Min} to {area.Max} lies on the banner.");
        // The two checks above let a plate with an alpha of 0 pass, so the rows in open water also
        // demand a fully visible one.
        Assert.True(!inOpenWater || alpha == 1, $"In open water the plate's alpha is {alpha}.");
    }

    [Fact]
    public void The_player_s_plate_lies_over_the_others_which_keep_off_the_player_s_fish()
    {
        using var game = ArenaPlay.Alone(fishLevel: 5);
        (game.Hero.Movement.Speed, game.Hero.Node.Position) = (0, new Vector2(0, 4));
        game.Hero.ActiveSheild(20);
        game.RunFor(2);
        var rival = game.AddFish(game.Hero.Node.Position + new Vector2(0.6f, -1.5f), level: 2);
        // The rival's plate needs a frame to be laid out before its drawn area can serve for the
        // shift below.
        game.RunFrames();

        // Its plate right across the middle of the player's fish.
        var own = OnScreen.Of(game.Hero.Parts.anim.Node);
        // Both centres go through the same conversion, so the camera's position cancels out and
        // the difference is a pure shift in arena units.
        rival.Node.Position += ArenaPointAt(own.Centre) - ArenaPointAt(rival.Parts.Plate.DrawnArea.Centre);
        // Passes 0 to 11 give the rival's plate time to slide or fade; from 12 to 29 it must be
        // off the fish or gone. The player's own plate gets no such grace.
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames();
            var (mine, theirs) = (game.Hero.Parts.Plate, rival.Parts.Plate);
            own = OnScreen.Of(game.Hero.Parts.anim.Node);
            // It slides off at once where it can, or else fades away quickly.
            Assert.True(frame < 12 || theirs.Alpha == 0 || !theirs.DrawnArea.Overlaps(own), $"Frame {frame}: {theirs.DrawnArea} on {own}");
            Assert.Equal(1, mine.Alpha);
            Assert.True(mine.DrawOrder > theirs.DrawOrder);
        }
    }

    [Fact]
    public void Crowded_plates_stand_apart_or_give_way_and_the_player_s_stays_put()
    {
        using var game = RunningEveryPowerUp();
        var at = game.Hero.Node.Position;
        // Nine fish stand in three columns 2 apart and three rows 1.7 apart: i = 7 gives column 0
        // and row 1.5 + 3.4 = 4.9 above the player. ToList matters, because the query adds fish as
        // it runs and each further enumeration would add nine more.
        var plates = Enumerable.Range(0, 9)
            .Select(i => game.AddFish(at + new Vector2(((i % 3) - 1) * 2f, 1.5f + (1.7f * (i / 3))), level: 1).Parts.Plate)
            .Append(game.Hero.Parts.Plate).ToList();
        var own = game.Hero.Parts.Plate.DrawnArea;
        game.RunFor(1);

        var shown = plates.Where(plate => plate.IsLive && plate.Alpha > 0.05f).Select(plate => plate.DrawnArea).ToList();
        Assert.Contains(game.Hero.Parts.Plate, plates.Where(plate => plate.Alpha == 1));
        Assert.True(Vector2.Distance(own.Centre, game.Hero.Parts.Plate.DrawnArea.Centre) < 1, $"{own} {game.Hero.Parts.Plate.DrawnArea}");
        // Hiding nearly every plate would also keep them apart, so at least four of the ten have
        // to show.
        Assert.True(shown.Count > 3, $"Only {shown.Count} plates show.");
        for (var i = 0; i < shown.Count; i++)
        {
            Assert.False(Clearance.Meets(shown[i], [.. shown.Where((_, j) => j != i)], 0), $"{shown[i]} lies on another plate.");
        }
    }

    [Fact]
    public void Pointers_keep_clear_of_the_plates_at_the_edge()
    {
        using var game = RunningEveryPowerUp();
        var half = App.Screen.CanvasSize / 2;

        // A plate on the right-hand edge at the height of a fish beyond it, out of view.
        var near = game.AddFish(ArenaPointAt(new Vector2(half.X - 150, -60)), level: 3);
        // The plate must have been laid out once, since the far fish is placed at the height of
        // its centre.
        game.RunFrames();
        var far = game.AddFish(ArenaPointAt(new Vector2(half.X + 400, near.Parts.Plate.DrawnArea.Centre.Y)));
        game.RunFrames(3);

        var tag = far.Node.Require<Indicator>().pointer.FindAll<Tag>().Single();
        Assert.True(tag.IsLive);
        var (pointer, plate) = (OnScreen.Of(tag), near.Parts.Plate.DrawnArea);
        Assert.False(pointer.Overlaps(plate), $"The pointer at {pointer.Min} lies on the plate {plate.Min} {plate.Max}.");
        // The pointer has to give way here; a plate that faded to make room would fail.
        Assert.Equal(1, near.Parts.Plate.Alpha);
    }

    [Fact]
    public void Pointers_keep_one_size_and_never_lie_on_a_fish_in_view()
    {
        using var game = RunningEveryPowerUp();
        var half = App.Screen.CanvasSize / 2;

        // A fish in view at the right-hand edge, where the pointer towards a fish beyond it would stand, and two pointers
        // that would lie on each other.
        var near = game.AddFish(ArenaPointAt(new Vector2(half.X - 80, -40)), level: 3);
        // The first fish lies beyond the right edge at the near fish's height. The other two lie
        // beyond the left edge only 20 canvas units apart in height, so their pointers compete for
        // one place.
        FishAI[] far =
        [
            game.AddFish(ArenaPointAt(new Vector2(half.X + 400, -40))),
            game.AddFish(ArenaPointAt(new Vector2(-half.X - 400, 0))),
            game.AddFish(ArenaPointAt(new Vector2(-half.X - 400, 20)), level: 9),
        ];
        game.RunFrames(3);

        var seen = OnScreen.Of(near.Parts.anim.Node);
        var pointers = far.Select(fish => fish.Node.Require<Indicator>().pointer).ToList();
        var tags = pointers.Select(pointer => OnScreen.Of(pointer.FindAll<Tag>().Single())).ToList();
        // A pointer that gives way loses its alpha but stays live, so the checks below can still
        // measure it.
        Assert.All(pointers, pointer => Assert.True(pointer.IsLive));
        Assert.True(pointers[0].Alpha == 0 || !tags[0].Overlaps(seen), $"The pointer at {tags[0]} lies on the fish at {seen}.");
        Assert.All(tags, tag => Assert.Equal(tags[2].Height, tag.Height));
        // Of the two rival pointers, the one towards the level 9 fish stays fully visible and the
        // other fades.
        Assert.True(pointers[1].Alpha < 1 && pointers[2].Alpha == 1, $"{pointers[1].Alpha} {pointers[2].Alpha}");
    }

    [Fact]
    public void A_level_up_keeps_clear_of_another_fish_s_plate_over_the_player()
    {
        using var game = ArenaPlay.Alone(fishLevel: 5);
        (game.Hero.Movement.Speed, game.Hero.Node.Position) = (0, new Vector2(0, 4));
        game.RunFor(2);
        game.GainALevel();
        var words = game.Hero.Auras.levelUpText.Node;
        game.RunFrames(2);

        // The other plate where the banner would swell.
        var other = game.AddFish(game.Hero.Node.Position + new Vector2(-2, 3), level: 8);
        game.RunFrames();
        // Beside the player's fish, not on it, with the end of its plate over the player's.
        var move = ArenaPointAt(OnScreen.Of(words).Centre) - ArenaPointAt(other.Parts.Plate.DrawnArea.Centre);
        other.Node.Position += move + new Vector2(-1.8f, 0);
        for (var frame = 0; frame < 40; frame++)
        {
            game.RunFrames();
            var (banner, plate) = (OnScreen.Of(words), other.Parts.Plate.DrawnArea);
            Assert.False(words.IsLive && banner.Overlaps(plate), $"Frame {frame}: {banner.Min} {banner.Max} on {plate.Min} {plate.Max}");

            // The banner goes under the fish, rather than leave the plate, which fades for a moment as it arrives, to give way.
            Assert.True(frame < 15 || other.Parts.Plate.Alpha > 0.5f, $"Frame {frame}: the plate's alpha is {other.Parts.Plate.Alpha}.");
        }
    }

    [Theory]
    [InlineData(-16, Key.S, true)]
    [InlineData(16, Key.W, false)]
    public void Turn_back_stands_off_the_player_s_fish(float y, Key heading, bool atHead)
    {
        using var game = RunningEveryPowerUp();
        game.Hero.Node.Position = new Vector2(2, y);
        game.Hold(heading);
        game.RunUntil(() => game.Display.BoundWarning.IsLive);
        game.RunFrames(2);

        var (warning, fish) = (OnScreen.Of(game.Display.BoundWarning.Children[0]), OnScreen.Of(game.Hero.Parts.anim.Node));
        Assert.False(warning.Overlaps(fish), $"The warning {warning.Min} {warning.Max} lies on the fish {fish.Min} {fish.Max}.");
        // With the fish low in the arena the warning must stand in the upper half of the screen,
        // and with the fish high up in the lower half.
        Assert.Equal(atHead, warning.Centre.Y > 0);
    }

    [Fact]
    public void The_boss_s_notice_and_turn_back_show_one_at_a_time()
    {
        using var game = RunningEveryPowerUp();
        game.Player.playCount = 2;
        game.Hero.Node.Position = new Vector2(2, -16);
        game.Hold(Key.S);
        var (turnBack, boss) = (game.Display.BoundWarning.Children[0], game.Display.BossNotice.Children[0]);
        game.RunUntil(() => turnBack.IsLive);

        game.Match.OnBossSpawnWave_1();
        var shown = new HashSet<string>();
        // The 360 frames have to outlast the boss's notice, because the last check wants the
        // warning back on the screen.
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            game.RunFrames();
            Assert.False(turnBack.IsLive && boss.IsLive, $"Frame {frame}: both notices show.");
            shown.Add(turnBack.IsLive ? "turn back" : boss.IsLive ? "boss" : "none");
        }

        // The set has no order of its own, so it is sorted before the comparison. The absence of
        // "none" proves that no frame went by without a notice.
        Assert.Equal(["boss", "turn back"], shown.Order());
        Assert.True(turnBack.IsLive);
    }

    /// <summary>
    /// Leaves the player's fish at rest at (0, 4) with four effects of 20 seconds each. The 2
    /// seconds run here let the view and the gauges settle and leave about 18, so a longer test
    /// would see the effects run out.
    /// </summary>
    private static TestGame RunningEveryPowerUp() => ArenaPlay.Alone(fishLevel: 5).Then(game =>
    {
        var hero = game.Hero;
        (hero.Movement.Speed, hero.Node.Position) = (0, new Vector2(0, 4));
        hero.ActiveSheild(20);
        hero.ActiveBoost(20, 1);
        hero.ActiveDestroyer(20);
        hero.ActiveHealing(20);
        game.RunFor(2);
    });

    /// <summary>The point of the arena under a point of the screen, in canvas units from its middle.</summary>
    private static Vector2 ArenaPointAt(Vector2 canvas) =>
        Camera.Main!.Position + (canvas * Camera.Main.ViewSize.Y / App.Screen.CanvasSize.Y);
}
