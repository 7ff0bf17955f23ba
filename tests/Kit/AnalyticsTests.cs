/*
 * Checks how analytics starts up, which events it lets through, and how it takes over settings
 * fetched from a server. Most tests build a KitHost and talk to FirebaseManager.Instance, then
 * read the event journal or the log of the host. The fetching tests run against a LoopbackServer
 * on this machine: Fetching points the service settings at it, and Await keeps the frames running
 * until the answer has been handled. BrokenAnalytics reports its dependencies as unavailable.
 */
using Reefrise.Kit;
using Reefrise.Services;
using Reefrise.Tests.Services;

namespace Reefrise.Tests.Kit;

public class AnalyticsTests
{
    [Fact]
    public void Events_are_dropped_until_analytics_is_ready_and_plays_are_counted_up_to_nine()
    {
        using var host = new KitHost();
        var analytics = FirebaseManager.Instance;
        // This call comes before Initialize, so its event must be missing from the journal. Of the
        // two play counts after start-up, 9 is recorded and 10 is past the limit.
        analytics.MergeCount();
        analytics.Initialize();

        host.RunFrames(6);
        analytics.CombatPlayTimeTracking(9);
        analytics.CombatPlayTimeTracking(10);
        ((LocalPushMessaging)ServiceSet.Current.Push).Deliver("the reef");
        host.RunFrames();

        Assert.Equal(["trk_Play_9"], host.Events().Where(name => name.StartsWith("trk_", StringComparison.Ordinal)));
        Assert.Equal((1, 1), (host.TimesLogged("Fetching data..."), host.TimesLogged("Received a new message from: the reef")));
    }

    [Fact]
    public void Analytics_once_ready_stays_ready_to_the_end_of_the_run_and_a_new_run_starts_without_it()
    {
        using (var host = KitHost.Ready())
        {
            // Readiness outlives the node of the manager. It is cleared between runs, which is why
            // the first host is disposed before the next is made.
            FirebaseManager.Instance.Node.Destroy();
            host.RunFrames();

            Assert.True(FirebaseManager.isInitialized);
        }

        using var next = new KitHost();
        Assert.False(FirebaseManager.isInitialized);
    }

    [Fact]
    public void Without_its_dependencies_analytics_stays_off_and_the_game_keeps_its_own_capping()
    {
        var broken = new BrokenAnalytics();
        using var host = KitHost.Ready(
            new TestOptions { Providers = services => services with { Analytics = broken } },
            settings => settings with { InterCappingType = InterCappingType.Firebase });

        FirebaseManager.Instance.MergeCount();
        // Had the remote capping applied, 20 seconds would have been enough for its default of 15.
        // That no ad shows means the longer capping of the game itself is in force.
        host.RunFor(seconds: 20);
        host.Ads.ShowInterstitial("");

        Assert.Contains("Unavailable", Assert.Single(host.Logged(LogLevel.Error)));
        Assert.Equal((0, false, false), (broken.Recorded, FirebaseManager.Instance.IsRemoteReady(), host.IsShowingAd));
    }

    [Fact]
    public void The_event_files_stay_bounded()
    {
        using var host = KitHost.Ready();

        for (var i = 0; i < 8000; i++)
        {
            FirebaseManager.Instance.MergeMaxLevelUnLocked(i);
        }

        // The limit covers the event files taken together. The newest event must survive when
        // older ones are dropped.
        Assert.InRange(
            new DirectoryInfo(host.DataDirectory).GetFiles("events*").Sum(file => file.Length), 1, 2 * EventJournal.MostBytes);
        Assert.Equal("trk_merge_MaxLevelUnlocked_7999", host.Events()[^1]);
    }

    [Fact]
    public void As_shipped_the_links_lead_to_the_games_own_pages()
    {
        using var host = KitHost.Ready();
        var analytics = FirebaseManager.Instance;

        Assert.True(analytics.IsRemoteReady());
        Assert.Contains("<h1>Terms", File.ReadAllText(new Uri(analytics.GetLinkTermService()).LocalPath));
        Assert.Contains("<h1>Privacy", File.ReadAllText(new Uri(analytics.GetLinkPolicy()).LocalPath));
    }

    /// <summary>
    /// Zero is a valid value and a number in quotes is accepted. A word, or a number too large for
    /// a float, leaves the default of 15. The last row puts a byte order mark before the JSON,
    /// which must not spoil it.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("\"42.5\"", 42.5f)]
    [InlineData("\"soon\"", 15)]
    [InlineData("1e99", 15)]
    [InlineData("7", 7, "\uFEFF")]
    public void Fetched_settings_replace_the_defaults_unless_they_are_empty_or_no_number(
        string capping, float expected, string byteOrderMark = "")
    {
        // The empty link must leave the default page in place, and the unknown nested entry must
        // not upset the others.
        using var server = new LoopbackServer(200, byteOrderMark + $$"""
            { "inter_ads_capping": {{capping}}, "link_policy": "", "link_term_service": "https://terms.example/",
              "later": { "any": [1, true] } }
            """);
        using var host = Fetching(server);
        var analytics = FirebaseManager.Instance;
        // No frame has run since the host was made, so the default still holds.
        Assert.Equal(15, analytics.GetInterCappingTime());

        LoopbackServer.Await(host, analytics.IsRemoteReady);

        Assert.Equal(
            (expected, ServiceSettings.PrivacyPage, "https://terms.example/"),
            (analytics.GetInterCappingTime(), analytics.GetLinkPolicy(), analytics.GetLinkTermService()));
    }

    /// <summary>
    /// The fourth row holds a valid capping of 3 next to half a surrogate pair; the reply is
    /// refused as a whole, so 3 must not get through. The fifth pads two characters of JSON with as
    /// many spaces as the largest reply allows, which makes it two too long.
    /// </summary>
    [Theory]
    [InlineData(500, "{}", 0, "Error")]
    [InlineData(200, "<html>", 0, "Error")]
    [InlineData(200, "null", 0, "Error")]
    [InlineData(200, """{ "inter_ads_capping": 3, "a": "\udc00" }""", 0, "Error")]
    [InlineData(200, "{}", WebAccess.LargestReply, "Error")]
    [InlineData(LoopbackServer.Silent, "", 0, "Error")]
    [InlineData(429, "{}", 0, "Fetch throttled until ")]
    public void A_failed_fetch_leaves_the_defaults(int status, string body, int padding, string logLine)
    {
        using var server = new LoopbackServer(status, body + new string(' ', padding));
        using var host = Fetching(server);
        if (status == LoopbackServer.Silent)
        {
            // A silent server is given up after 50 milliseconds, so the test need not sit out the
            // normal patience.
            ServiceSet.Current.Web.Patience = TimeSpan.FromMilliseconds(50);
        }

        // Either ending stops the wait, so a fetch that wrongly succeeds is caught by the
        // assertions below.
        LoopbackServer.Await(
            host, () => host.TimesLogged("Fetch encountered an error.") + host.TimesLogged("Fetch completed") > 0);
        host.RunFrames(2);

        Assert.Equal(1, host.TimesLogged(logLine));
        Assert.Equal((false, 15), (FirebaseManager.Instance.IsRemoteReady(), FirebaseManager.Instance.GetInterCappingTime()));
    }

    [Fact]
    public void A_server_may_throttle_the_fetch_past_the_end_of_the_calendar()
    {
        using var server = new LoopbackServer(429, "{}");
        // With 30 seconds left before the last representable date, adding a longer throttle would
        // overflow. The end has to be held at DateTime.MaxValue.
        using var host = Fetching(server, now: new DateTimeOffset(9999, 12, 31, 23, 59, 30, TimeSpan.Zero));

        LoopbackServer.Await(host, () => host.TimesLogged("Fetch encountered an error.") > 0);
        host.RunFrames(2);

        Assert.Equal(1, host.TimesLogged($"Fetch throttled until {DateTime.MaxValue}"));
    }

    private static KitHost Fetching(LoopbackServer server, DateTimeOffset? now = null) => new(new TestOptions
    {
        ServiceSettings = settings => settings with { RemoteSettingsAddress = server.Address },
        Now = now ?? new TestOptions().Now,
    });

    private sealed class BrokenAnalytics : IAnalytics
    {
        public bool IsCollecting { get; set; }

        public int Recorded { get; private set; }

        /// <summary>
        /// The answer is posted and not given inside the call, so the caller has returned before it
        /// learns the outcome.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> done) => App.Post(() => done(DependencyStatus.Unavailable));

        /// <summary>
        /// Counting the calls lets the test prove that no event reached a service that is
        /// unavailable.
        /// </summary>
        public void Record(string name, params EventParameter[] parameters) => Recorded++;
    }
}
