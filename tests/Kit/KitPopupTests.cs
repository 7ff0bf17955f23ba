/*
 * Drives the kit's pop-ups as a player would: star rating, update offer and missing-connection
 * notice. The rating and key tests run on a bare KitHost, while those about reconnecting and
 * reloading need a whole TestGame because they pass through scenes. Tests open a pop-up by
 * GameUtils.ShowDialog or a key, let time run, then judge by the visible texts, the log and the
 * controllers that are left.
 */
using Morvane;
using Reefrise.Core;
using Reefrise.Kit;
using Reefrise.Services;

namespace Reefrise.Tests.Kit;

public class KitPopupTests
{
    [Theory]
    [InlineData(new int[0], 0, "THANKS!")]
    [InlineData(new[] { 5, 2 }, 2, "THANKS!")]
    [InlineData(new[] { 2, 3 }, 3, "THANKS!")]
    [InlineData(new[] { 4 }, 4, "THANK YOU!")]
    public void Four_stars_lead_to_the_review_and_fewer_to_the_plain_message(int[] clicked, int lit, string title)
    {
        // The last click decides: { 5, 2 } ends with stars 1 and 2 lit and the plain title, so the
        // earlier five must leave no trace.
        using var host = Rating(clicked);
        Assert.Equal(
            Enumerable.Range(0, 5).Select(i => i < lit),
            host.FindAll<RateItemHandler>().Select(star => star.m_EnableSprite.IsLive));

        host.Click("RATE");
        host.RunFor(seconds: 1);
        Assert.Equal((true, false), (host.Shows(title), host.Shows("RATE US")));

        host.Click("OK");
        host.RunFor(seconds: 1);
        Assert.Empty(host.FindAll<Reefrise.Theme.Popup>());
    }

    [Theory]
    [InlineData(ReviewError.RequestFailed)]
    [InlineData(ReviewError.LaunchFailed)]
    public void A_failing_store_is_only_logged(ReviewError error)
    {
        using var host = Rating(
            [5], new TestOptions { Providers = services => services with { Store = new FailingStore(error) } });

        host.Click("RATE");
        host.RunFor(seconds: 1);

        // The failure has to be the very last line logged, and no text may be left on the screen,
        // neither thanks nor an error.
        Assert.Equal($"In game review : {error}", host.Logged()[^1]);
        Assert.Empty(host.Texts());
    }

    [Fact]
    public void The_test_keys_work_only_in_test_mode_and_each_press_opens_another_copy()
    {
        using var host = KitHost.Ready();
        // This press comes before test mode is on. Had it opened anything, the list below would
        // hold three RATE copies.
        host.Tap(Key.A);
        MorvaneManager.Instance.m_TestMode = true;

        host.Tap(Key.A);
        host.Tap(Key.A);
        host.Tap(Key.S);

        Assert.Equal(["RATE", "RATE", "UPDATE"], host.FindAll<PopupController>().Select(copy => $"{copy.m_Type}"));
    }

    [Fact]
    public void Trying_again_lets_the_player_in_only_once_the_network_is_back()
    {
        var stored = SaveWriter.Write(new VelkGameConfig { isInternetConnectionRequired = true });
        using var game = TestGame.Returning(new TestOptions().WithFile(PlayerPrefsConfig.VELK_SETTINGS, stored));
        game.Relaunch();
        game.Platform.IsNetworkReachable = false;
        game.RunUntilScene(SceneNames.Home);
        game.RunFor(seconds: 1);

        // Still offline here, so the notice has to stay up, or the second click would find no
        // button.
        game.Click("TRY AGAIN");
        game.RunFor(seconds: 1);
        game.Platform.IsNetworkReachable = true;
        game.Click("TRY AGAIN");
        game.RunFor(seconds: 4);

        Assert.True(game.CanClick("PLAY"));
    }

    [Fact]
    public void The_title_screen_reloads_without_a_second_set_of_managers()
    {
        using var game = TestGame.Start();
        var ads = QZ_AdManager.Instance;
        // ResetScene belongs to PopupController, so a pop-up has to be open before the reload can
        // be asked for.
        GameUtils.ShowDialog(PopupController.PopupType.CONNECTION_REQUIRED);
        game.RunFrames(1);

        game.Find<PopupController>().ResetScene();
        game.RunUntilScene(SceneNames.Home);

        // One load is the start and one the reload. A second advertisement manager would show up
        // as another instance or another request event.
        Assert.Equal(2, game.Logged().Count(line => line == $"Scene loaded: {SceneNames.Startup}"));
        Assert.Same(ads, game.Find<QZ_AdManager>());
        Assert.Single(game.Events(), "af_inters_api_called");
        Assert.True(FirebaseManager.isInitialized);
        Assert.Empty(game.FindAll<PopupController>());
    }

    private static KitHost Rating(int[] stars, TestOptions? options = null)
    {
        var host = KitHost.Ready(options);
        GameUtils.ShowDialog(PopupController.PopupType.RATE);
        host.RunFor(seconds: 0.5f);
        Array.ForEach(stars, star => host.Click($"Star {star}"));
        return host;
    }

    /// <summary>
    /// Fails at one of two steps: RequestFailed answers the request with no ticket, while
    /// LaunchFailed grants a ticket first and fails only in LaunchReview.
    /// </summary>
    private sealed class FailingStore(ReviewError error) : IStore
    {
        public void RequestReview(Action<ReviewError, ReviewTicket?> done) =>
            App.Post(error == ReviewError.RequestFailed ? () => done(error, null)
                : () => done(ReviewError.None, new ReviewTicket()));

        public void LaunchReview(ReviewTicket ticket, Action<ReviewError> done) => App.Post(() => done(error));
    }
}
