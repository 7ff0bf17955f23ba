/*
 * Checks the chest that drifts across the home screen and the offer it opens when caught.
 * AdsFlyingChestPopup counts down in timeCounter to the next chest, and FlyingGiftBox does the
 * flying. Some tests wait for that countdown, while others call Spawn to have a chest at once.
 * WithChestCaught goes one step further and returns a game with the offer already open.
 */
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Kit;
using Reefrise.Theme;

namespace Reefrise.Tests.Home;

public class FlyingChestTests
{
    [Fact]
    public void A_chest_stays_on_screen_until_its_time_is_up_and_missing_it_delays_the_next()
    {
        using var game = TestGame.AtHome(board: [0]);
        var offer = game.Find<AdsFlyingChestPopup>();
        var chest = offer.flyingChest.Node;
        // The chest comes after a wait of 30 to 60 s; the limits leave a little room for frame
        // steps.
        Assert.InRange(game.RunUntil(() => chest.IsActive, within: 61), 30, 60.1f);
        var drawn = offer.timeCounter;

        var screen = new Rect(App.Screen.PixelsToInterface(Vector2.Zero), App.Screen.PixelsToInterface(App.Screen.Size));
        // Stops at the first frame in which the chest is gone or off screen, so a full 30.5 s
        // proves that it never left the screen.
        var flown = game.RunUntil(() => !chest.IsActive || !screen.Contains(chest.Position), within: 31);

        Assert.Equal(30.5f, flown, tolerance: 0.1f);
        // The countdown goes on during the flight, and a miss adds 15 s: a drawn wait of 40 leaves
        // 40 - 30.5 + 15 = 24.5.
        Assert.Equal(drawn - flown + 15, offer.timeCounter, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_chest_never_lies_over_a_button_beneath_it(int width, int height)
    {
        using var game = TestGame.AtHome(new TestOptions { ScreenSize = (width, height) }, board: [7, 6, 5, 4, 4, 0, 3, 2, 1]);
        var chest = game.Find<FlyingGiftBox>();
        // Only buttons on layers below the chest count. A button without a canvas, or whose canvas
        // has no draw order, drops out because comparing null gives false.
        var beneath = game.ReachableButtons().FindAll(button => button.FindAbove<Canvas>()?.DrawOrder < Layers.Drifting);
        chest.Spawn();

        for (var frame = 0; chest.Node.IsActive; frame++)
        {
            var place = Place(chest.Node);
            Assert.All(beneath, button => Assert.False(place.Overlaps(Place(button)), $"Over {button} in frame {frame}"));
            game.RunFrames();
        }
    }

    [Fact]
    public void A_chest_spawned_while_one_flies_keeps_one_speed_and_one_life()
    {
        using var game = TestGame.AtHome(board: [0]);
        var chest = game.Find<FlyingGiftBox>();
        chest.Spawn();
        game.RunFor(20);

        chest.Spawn();
        game.RunFor(0.5f);

        // A second Spawn must not add a second movement, which would change the distance of 2 to
        // the boundary.
        Assert.Equal(2, Vector2.Distance(chest.boundary.Position, chest.Node.Position), tolerance: 0.1f);
        game.RunFor(12);
        // This is 32.5 s after the first Spawn, beyond the 30.5 s life of a chest, but only 12.5 s
        // after the second.
        Assert.True(chest.Node.IsActive);
    }

    [Fact]
    public void A_caught_chest_pays_for_an_advertisement_even_after_one_was_refused()
    {
        using var game = WithChestCaught(out var offer);
        var waiting = offer.timeCounter;

        // Too soon after another advertisement.
        QZ_AdManager.Instance.OnNormalAdsShow();
        game.ClickAndSettle("CLAIM");
        game.WaitForAds();
        // The countdown stands still while the offer is open.
        Assert.Equal(waiting, offer.timeCounter);
        game.Click("CLAIM");
        game.WatchAd();
        game.RunFor(4);

        Assert.Equal(GameManager.Instance.CoinEarning() * 1.8000000715255737 * 3, game.Player._currentCoin, precision: 3);
        // The 4 s already run belong to the new wait, so they are added before it is compared with
        // the usual range.
        Assert.InRange(game.RunUntil(() => offer.flyingChest.Node.IsActive, within: 61) + 4, 30, 60.1f);
    }

    [Fact]
    public void Leaving_the_advertisement_early_loses_the_chest()
    {
        using var game = WithChestCaught(out var offer);
        game.WaitForAds();

        game.Click("CLAIM");
        game.SkipAd();
        game.RunFor(4);

        Assert.False(offer.canvas.IsActive);
        Assert.Equal(0, game.Player._currentCoin);
    }

    /// <summary>
    /// The empty board earns nothing, so coins can come only from the chest. The top level is set
    /// to 3 because the board has no fish to derive it from.
    /// </summary>
    private static TestGame WithChestCaught(out AdsFlyingChestPopup offer)
    {
        var game = TestGame.AtHome(board: [0], player: player => (player.currentMergeLevel, player._currentCoin) = (3, 0))
            .Then(game =>
            {
                game.Find<FlyingGiftBox>().Spawn();
                game.ClickAndSettle("Flying chest");
            });
        offer = game.Find<AdsFlyingChestPopup>();
        return game;
    }

    /// <summary>
    /// Takes the bounds into world space, where nodes with different parents can be compared.
    /// </summary>
    private static Rect Place(Node node) => node.Bounds.Transformed(node.WorldMatrix);
}
