/*
 * Checks when advertisements may hold up or interrupt the game, and that delayed calls survive a
 * change of scene. Slow or absent ads are simulated through the start and load seconds in the test
 * options, and time is read from the game's own clock.
 */
using Morvane;
using Reefrise.Core;
using Reefrise.Kit;

namespace Reefrise.Tests.Core;

public class AdFacadeTests
{
    // After the waits the bar still has to fill, which takes under a second.
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(2, 0, 3, true)]
    [InlineData(0, 99, 4.5f, false)]
    [InlineData(99, 0, 8.5f, false)]
    public void The_start_waits_for_advertisements_only_so_long(
        float startSeconds, float loadSeconds, float waits, bool showsCard)
    {
        // A delay of 99 seconds means that the ad never comes in time: the start then goes on
        // after 4.5 seconds without a load, or after 8.5 without a service.
        using var game = TestGame.FirstRun(new TestOptions
        {
            Ads = deck => (deck.StartSeconds, deck.LoadSeconds) = (startSeconds, loadSeconds),
        });

        Assert.InRange(App.Clock.Time, waits, waits + 1);
        Assert.Equal(showsCard, game.Events().Contains("af_aoa_ad_displayed"));
    }

    [Fact]
    public void The_developers_switch_stops_interstitials_but_not_the_card_on_a_return()
    {
        using var game = TestGame.AtHome(new TestOptions().WithPreferences(stored => stored.SetInt("QZ_NoInterAds", 1)));
        // Waits out the minimum gap between interstitials, so that only the switch can be what
        // holds the next one back.
        game.RunFor(AdSettings.Load(App.Content).InterCappingTime);

        GameManager.Instance.ShowInterAds("");
        game.Loop.SetPaused(true);
        Assert.False(game.IsShowingAd);
        game.Loop.SetPaused(false);
        game.SkipAd();

        game.WaitForAds();
        App.Preferences.SetInt("QZ_NoInterAds", 0);
        GameManager.Instance.ShowInterAds("");
        Assert.True(game.IsShowingAd);
    }

    [Fact]
    public void A_delayed_call_outlives_its_scene()
    {
        using var game = TestGame.Start();
        string? ranIn = null;

        // The scene is read when the call runs, four seconds later, and by then home has replaced
        // the scene that scheduled it.
        GameUtils.ExcuteFunction(() => ranIn = game.Scene, delayTime: 4);

        game.RunUntil(() => ranIn is not null);
        Assert.Equal(SceneNames.Home, ranIn);
    }
}
