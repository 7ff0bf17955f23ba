/*
 * Brings up advertisements, pop-ups and the reminder by calling the game's own managers, and
 * photographs each. FullScreenAds starts at launch, because the first advertisement appears there;
 * the other shots begin at home. Dialogs runs its pop-ups one after another in a single game, so
 * each must be dismissed before the next is shown.
 */
using Morvane;
using Reefrise.Core;
using Reefrise.Kit;
using Reefrise.Theme;

namespace Reefrise.Tools;

/// <summary>The house advertisements, the kit's pop-ups and the reminder.</summary>
internal static class KitShots
{
    [Shot("ad")]
    public static void FullScreenAds(Studio studio)
    {
        using var game = TestGame.Start(studio.Options);
        game.RunUntil(() => game.IsShowingAd);
        game.RunFor(seconds: 0.8f);
        studio.Take(game, "app-open");

        game.RunUntilScene(SceneNames.Home);
        // Waits out the minimum interval between interstitials, read from the shipped settings,
        // since a request made sooner could be turned down.
        game.RunFor(AdSettings.Load(App.Content).InterCappingTime);
        GameManager.Instance.ShowInterAds("");
        game.RunFor(seconds: 1);
        studio.Take(game, "interstitial");

        // The interstitial has to be over before the rewarded one is asked for.
        game.WaitForAds();
        GameManager.Instance.ShowRewardAds(() => { }, null, "Gallery");
        game.RunFor(seconds: 2.2f);
        studio.Take(game, "rewarded");
    }

    [Shot("ad-small")]
    public static void SmallAds(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options);
        game.Add(
            new Canvas(Layers.Dialog) { Backdrops.OpenWater(), new Panel { NativeAdLayout.Build() }.Sized(760, 260).At(300, 0) });
        QZ_AdManager.Instance.ShowBanner();
        QZ_AdManager.Instance.ShowMrec(160, 235);
        game.RunFor(seconds: 1);
        studio.Take(game);
    }

    [Shot("dialog")]
    public static void Dialogs(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options);
        void Take(string variant)
        {
            game.RunFor(seconds: 1);
            studio.Take(game, variant);
        }

        // Leaves the follow-up pop-up open for the caller to photograph and dismiss: two stars
        // lead to "message", four to "thank-you". Both calls use the variant "rate", and so the
        // same path.
        void Rate(string star)
        {
            GameUtils.ShowDialog(PopupController.PopupType.RATE);
            game.ClickWhenReady(star);
            Take("rate");
            game.Click("RATE");
        }

        Rate("Star 2");
        Take("message");
        game.Click("OK");
        game.RunFor(seconds: 1);
        Rate("Star 4");
        Take("thank-you");
        game.Click("OK");
        GameUtils.ShowDialog(PopupController.PopupType.UPDATE);
        Take("update");
        // Must precede the click on UPDATE, which tries to open a link; the refusal is what the
        // next picture shows.
        game.Platform.CanOpenLinks = false;
        game.Click("UPDATE");
        Take("update-refused");
        game.Click("Close");
        GameUtils.ShowDialog(PopupController.PopupType.CONNECTION_REQUIRED);
        Take("connection");
    }

    [Shot("iris")]
    public static void Iris(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options);
        game.Add(ScreenTransitionLayout.Build()).Require<ScreenTransitionManager>().StartScene(done: null);
        // A short run catches the transition while it is still moving.
        game.RunFor(seconds: 0.15f);
        studio.Take(game);
    }

    [Shot("reminder")]
    public static void Reminder(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options);
        // Moves the date without running frames; the two seconds after it give the game time to
        // react.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.RunFor(seconds: 2);
        studio.Take(game);
    }
}
