/*
 * Checks the full-screen ads: what a rewarded card pays, how ads are spaced out, how failed loads
 * are retried, and that a finished card releases its callbacks. The tests ask through host.Ads,
 * then let time run or use WatchAd and SkipAd to end the card. AskForReward writes the result of a
 * card into outcomes, and SecondsToInterstitial measures a wait by asking over and over. Faults
 * are injected through the Deck of the host.
 */
using System.Runtime.CompilerServices;
using Reefrise.Kit;

namespace Reefrise.Tests.Kit;

public class FullScreenAdTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts out empty.
    /// </summary>
    private readonly List<string> outcomes = [];

    [Fact]
    public void A_rewarded_card_holds_the_game_for_five_seconds_and_then_pays_once()
    {
        using var host = KitHost.Ready();
        var (before, eventsBefore) = (App.Clock.Time, host.Events().Count);

        AskForReward(host);
        // At 4.9 of the 5 seconds the countdown still shows 1, and the game clock has not moved
        // since the card was requested.
        host.RunFor(seconds: 4.9f);
        Assert.True(host.Shows("Reward in 1"));
        Assert.Equal(before, App.Clock.Time);
        Assert.Empty(outcomes);

        // The card ends after another 0.1 seconds; the rest of the time would expose a second
        // payment.
        host.RunFor(seconds: 10);
        Assert.Equal(["reward"], outcomes);
        Assert.Equal(
            ["af_rewarded_ad_eligible", "af_rewarded_displayed", "ads_reward_show", "ad_impression", "af_rewarded_ad_completed",
                "af_rewarded_api_called"],
            host.Events().Skip(eventsBefore));
        Assert.Equal("""{"placement":"Chest"}""", host.ParametersOf("ads_reward_show"));
        Assert.Contains("\"ad_format\":\"REWARDED\",\"value\":0,", host.ParametersOf("ad_impression"));
    }

    [Fact]
    public void Closing_early_is_the_failure_even_after_an_earlier_reward()
    {
        using var host = KitHost.Ready();
        AskForReward(host);
        host.WatchAd();

        host.WaitForAds();
        AskForReward(host);
        host.SkipAd();

        host.WaitForAds();
        // Without a failure action, closing early must do nothing, so the list keeps its two
        // entries.
        host.Ads.ShowRewardedAd(() => outcomes.Add("reward"), failCallback: null, "Chest");
        host.SkipAd();
        Assert.Equal(["reward", "failure"], outcomes);
    }

    [Fact]
    public void A_failure_to_display_runs_neither_action_and_loads_the_next()
    {
        using var host = KitHost.Ready();
        host.Deck.DisplayFailure = "the card was torn to pieces by a shark";

        AskForReward(host);
        // The error text is cut to its first 21 characters, behind a word for the state of the
        // network.
        host.RunFor(seconds: 5);
        Assert.Empty(outcomes);
        Assert.Equal(
            """{"placement":"ReachableInternet House Chest","errormsg":"ReachableInternet the card was torn to "}""",
            host.ParametersOf("ads_reward_fail"));

        host.Deck.DisplayFailure = null;
        AskForReward(host);
        host.WatchAd();
        Assert.Equal(["reward"], outcomes);
    }

    [Fact]
    public void A_fault_in_a_reward_action_does_not_end_the_rewards()
    {
        // The exception is deliberate, so the host must not fail the test over it.
        using var host = KitHost.Ready(new TestOptions { FailOnError = false });
        host.Ads.ShowRewardedAd(() => throw new InvalidOperationException(), null, "Chest");
        host.WatchAd();

        host.WaitForAds();
        AskForReward(host);
        Assert.True(host.IsShowingAd);
    }

    [Theory]
    [InlineData("app-open", 1.5f)]
    [InlineData("interstitial", 3)]
    [InlineData("rewarded", 5)]
    [InlineData("link", 0)]
    public void Each_kind_goes_by_itself_and_keeps_the_next_away_for_four_seconds(string kind, float seconds)
    {
        // A capping of 0 lets interstitials come at once, which leaves the four-second gap as the
        // one thing that holds them back. The link shows no card but starts the same gap.
        using var host = KitHost.Ready(adSettings: settings => settings with { InterCappingTime = 0 });
        Action show = kind switch
        {
            "app-open" => host.Ads.ShowOAA,
            "interstitial" => () => host.Ads.ShowInterstitial(""),
            "rewarded" => () => host.Ads.ShowRewardedAd(() => { }, null, ""),
            _ => host.Ads.OnNormalAdsShow,
        };

        show();
        Assert.Equal(seconds, host.RunUntil(() => !host.IsShowingAd), tolerance: 0.02f);
        host.RunFor(seconds: 3.9f);
        // The three requests come at 3.9 seconds and must be dropped, not kept for later: nothing
        // has opened 0.2 seconds on, when the gap is over and a new request succeeds.
        AskForReward(host);
        host.Ads.ShowInterstitial("");
        host.Ads.ShowOAA();
        host.RunFor(seconds: 0.2f);
        Assert.False(host.IsShowingAd);
        Assert.Empty(outcomes);

        host.Ads.ShowOAA();
        Assert.True(host.IsShowingAd);
    }

    // The advertising clock starts at 5.
    [Theory]
    [InlineData(InterCappingType.Custom, 175)]
    [InlineData(InterCappingType.Firebase, 10)]
    [InlineData((InterCappingType)7, 5)]
    public void The_first_interstitial_waits_for_its_capping(InterCappingType type, float seconds)
    {
        using var host = KitHost.Ready(adSettings: settings => settings with { InterCappingType = type });

        Assert.Equal(seconds, SecondsToInterstitial(host), tolerance: 0.15f);
    }

    [Fact]
    public void A_reward_starts_the_capping_anew_and_an_app_open_card_does_not()
    {
        using var host = KitHost.Ready(adSettings: settings => settings with { InterCappingTime = 20 });
        AskForReward(host);
        host.WatchAd();
        host.RunFor(seconds: 10);
        host.Ads.ShowOAA();
        host.WatchAd();

        // Ten of the 20 seconds passed before the app-open card, so ten remain. A restart by that
        // card would make it 20, and the time under the card does not count.
        Assert.Equal(10, SecondsToInterstitial(host), tolerance: 0.1f);
    }

    [Theory]
    [InlineData("LogEventAdsInterFail", "ads_inter_loaded_fail")]
    [InlineData("LogEventAdsRewardFail", "ads_reward_loaded_fail")]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds(string logLine, string eventName)
    {
        using var host = KitHost.Ready(
            new TestOptions { Ads = deck => deck.LoadFailure = "no fill" }, settings => settings with { InterCappingTime = 0 });
        // Counts whole seconds until the next failure is logged, and stops at 99 so that a missing
        // retry can't hang the test.
        int SecondsToNextFailure()
        {
            var (failures, seconds) = (host.TimesLogged(logLine), 0);
            for (; host.TimesLogged(logLine) == failures && seconds < 99; seconds++)
            {
                host.RunFor(seconds: 1);
            }

            return seconds;
        }

        // The half second keeps the samples away from the moments of the retries, so the counts
        // come out whole.
        host.RunFor(seconds: 0.5f);
        AskForReward(host);
        // Slowing the game clock must not stretch the delays, which double from 2 up to a ceiling
        // of 64.
        App.Clock.TimeScale = 0.5f;
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextFailure()).ToList());
        Assert.Empty(outcomes);
        Assert.Equal("""{"errormsg":"ReachableInternet no fill"}""", host.ParametersOf(eventName));

        host.Deck.LoadFailure = null;
        // The longest delay is 64 seconds, so by 65 a retry has succeeded. Using up that ad forces
        // a new load, which now fails without a network.
        host.RunFor(seconds: 65);
        (host.Deck.LoadFailure, host.Platform.IsNetworkReachable) = ("no fill", false);
        if (eventName == "ads_inter_loaded_fail")
        {
            host.Ads.ShowInterstitial("");
        }
        else
        {
            AskForReward(host);
        }

        host.WatchAd();
        host.RunFor(seconds: 0.5f);
        // The success has reset the delay to 2.
        Assert.Equal(2, SecondsToNextFailure());
        Assert.Equal("""{"errormsg":"NoInternet no fill"}""", host.ParametersOf($"{eventName}_no_internet"));
        Assert.Equal(1, host.TimesLogged("Load AOA Ads"));
    }

    /// <summary>
    /// The condition itself makes the request, so the result is the time until the first one that
    /// is granted.
    /// </summary>
    private static float SecondsToInterstitial(KitHost host) => host.RunUntil(
        () =>
        {
            host.Ads.ShowInterstitial("");
            return host.IsShowingAd;
        },
        within: 200);

    [Theory]
    [InlineData("watched")]
    [InlineData("closed")]
    [InlineData("torn")]
    public void A_rewarded_card_lets_go_of_the_screen_that_asked_once_it_has_gone(string ending)
    {
        using var host = KitHost.Ready();
        host.Deck.DisplayFailure = ending == "torn" ? "the card was torn" : null;

        var screen = AskFromAScreen(host);
        if (ending == "torn")
        {
            host.RunFor(seconds: 1);
        }
        else if (ending == "watched")
        {
            host.WatchAd();
        }
        else
        {
            host.SkipAd();
        }

        // With the card gone, no callback may still hold the list. After a full collection the
        // weak reference must therefore be dead, whichever way the card ended.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(screen.IsAlive);
    }

    // Kept apart, so that nothing but the actions refers to the screen.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AskFromAScreen(KitHost host)
    {
        var screen = new List<string>();
        host.Ads.ShowRewardedAd(() => screen.Add("reward"), () => screen.Add("failure"), "Chest");
        return new WeakReference(screen);
    }

    private void AskForReward(KitHost host) =>
        host.Ads.ShowRewardedAd(() => outcomes.Add("reward"), () => outcomes.Add("failure"), "Chest");
}
