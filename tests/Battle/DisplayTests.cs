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
        game.Display.KillStack.PlayKillEvent(2);
        game.GainALevel();
        var words = game.Hero.Auras.levelUpText.Node;
        var cloth = game.Display.KillStack.ShownBanner!.Children[0];
        for (var frame = 0; frame < 60; frame++)
        {
            game.RunFrames();
            var (over, banner) = (OnScreen.Of(words), OnScreen.Of(cloth));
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
        var fish = game.AddFish(ArenaPointAt(new Vector2((side * half.X) + x, half.Y - y)), level: 3);
        fish.Node.Position -= fish.Parts.Plate.Position - fish.Node.Position;
        game.RunFrames(2);

        Assert.True(fish.Parts.Plate.Alpha == alpha, $"Under the {under} the plate's alpha is {fish.Parts.Plate.Alpha}.");
    }

    [Fact]
    public void Pointers_stay_below_all_four_gauges()
    {
        using var game = RunningEveryPowerUp();
        var gauges = OnScreen.Of(game.Display.SheildGauge.Parent!);
        var fish = game.AddFish(ArenaPointAt(new Vector2(-App.Screen.CanvasSize.X, App.Screen.CanvasSize.Y / 3)));
        game.RunFrames(3);

        var tag = fish.Node.Require<Indicator>().pointer.FindAll<Tag>().Single();
        Assert.True(tag.IsLive);
        Assert.False(OnScreen.Of(tag).Overlaps(gauges), $"The pointer at {OnScreen.Of(tag).Min} lies on the gauges.");
    }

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
