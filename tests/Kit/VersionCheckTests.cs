/*
 * Tests what happens at a start with the network: a probe finds out whether the player is online,
 * then the version check asks the server and may offer an update. A LoopbackServer plays the
 * remote side with a fixed status and body, and the service settings point to its address. Replies
 * come in real time rather than by frames, so tests wait with LoopbackServer.Await for a sign such
 * as a log line or a callback before they assert.
 */
using System.Text.Json.Nodes;
using Morvane;
using Reefrise.Core;
using Reefrise.Kit;
using Reefrise.Services;
using Reefrise.Tests.Services;

namespace Reefrise.Tests.Kit;

public class VersionCheckTests
{
    /// <summary>
    /// Asking sets the installed version to 57. Both 58 and the older 56 are offered, since any
    /// other version counts, but 0 is not. A byte order mark or an advertisement field of an
    /// unexpected kind does no harm, while a lone surrogate in a string spoils the whole reply.
    /// </summary>
    [Theory]
    [InlineData(200, """{ "code": 200, "data": { "version_code": 58, "ad_type": "x" }, "more": 1 }""", true)]
    [InlineData(200, """{ "code": 200, "data": { "version_code": 56 } }""", true)]
    [InlineData(200, "\uFEFF{ \"code\": 200, \"data\": { \"version_code\": 58 } }", true)]
    [InlineData(200, """{ "code": 200, "data": { "version_code": 58, "ad_type": 3, "ad_reward_id": { "a": [true] } } }""", true)]
    [InlineData(200, """{ "code": 200, "data": { "version_code": 57 } }""", false)]
    [InlineData(200, """{ "code": 200, "data": { "version_code": 0 } }""", false)]
    [InlineData(200, """{ "code": 500, "data": { "version_code": 58 } }""", false)]
    [InlineData(500, """{ "code": 200, "data": { "version_code": 58 } }""", false)]
    [InlineData(200, """{ "code": 200, "data": { "version_code": 58 } }""", false, WebAccess.LargestReply)]
    [InlineData(200, """{ "code": 200 }""", false)]
    [InlineData(200, """{ "code": 200, "data": [] }""", false)]
    [InlineData(200, "garbage", false)]
    [InlineData(200, """{ "code": 200, "data": { "version_code": 58, "ad_type": "\udc00" } }""", false)]
    [InlineData(LoopbackServer.Silent, "", false)]
    public void The_update_is_offered_only_for_a_sound_reply_with_another_version(
        int status, string body, bool offers, int padding = 0)
    {
        // Spaces after the value are legal JSON, so the padded row fails by its size alone: the
        // same body without them is accepted.
        using var server = new LoopbackServer(status, body + new string(' ', padding));
        using var host = new KitHost(Asking(server));
        var ends = 0;
        // Counts how often the check reports its end. It must do so exactly once for every row,
        // failures included, and the extra second below would reveal a second report.
        MorvaneClient.OnAdLoaded.Add(() => ends++);
        if (status == LoopbackServer.Silent)
        {
            // Shortens the wait for a server that never answers. The services exist only once the
            // host is built, so this cannot come earlier.
            ServiceSet.Current.Web.Patience = TimeSpan.FromMilliseconds(50);
        }

        LoopbackServer.Await(host, () => ends > 0);
        host.RunFor(seconds: 1);

        Assert.Equal((offers, 1), (host.CanClick("UPDATE"), ends));
    }

    [Fact]
    public void An_offer_made_on_the_title_screen_outlasts_it_and_leads_to_the_store()
    {
        using var server = new LoopbackServer(200, """{ "code": 200, "data": { "version_code": 58 } }""");
        using var game = TestGame.Start(Asking(server));
        // The offer has to appear before the home scene loads. The click after the change of scene
        // then proves that it was carried over.
        LoopbackServer.Await(game, () => game.Shows("UPDATE"));
        game.RunUntilScene(SceneNames.Home);

        game.ClickWhenReady("UPDATE");

        var (head, body) = Assert.Single(server.Requests);
        Assert.StartsWith("POST /game-ads ", head);
        Assert.Contains("Content-Type: application/json", head);
        // Parsing and writing the body again drops differences in white space, but the order of
        // the properties still counts.
        Assert.Equal("""{"package_name":"game.reefrise","platform_name":"Android"}""", JsonNode.Parse(body)?.ToJsonString());
        // The link is the configured StoreLink with the package name added as its id.
        Assert.Equal(["https://store.example/details?id=game.reefrise"], game.Platform.OpenedLinks);
        Assert.True(game.Platform.WasAskedToQuit);
    }

    /// <summary>
    /// Two separate obstacles: a sound link on a platform that cannot open links, and an empty link
    /// on one that can. Either way the button must stay usable, so the player can try again.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/details", false)]
    [InlineData("", true)]
    public void An_update_that_cannot_open_the_store_says_so_and_keeps_the_game(string storeLink, bool hasBrowser)
    {
        using var host = new KitHost(new TestOptions { ServiceSettings = settings => settings with { StoreLink = storeLink } });
        host.Platform.CanOpenLinks = hasBrowser;
        GameUtils.ShowDialog(PopupController.PopupType.UPDATE);
        host.RunFor(seconds: 0.5f);

        host.Click("UPDATE");
        host.RunFor(seconds: 0.5f);

        Assert.Equal(
            (false, true, true),
            (host.Platform.WasAskedToQuit, host.Shows("The page cannot be opened"), host.CanClick("UPDATE")));
        Assert.Empty(host.Platform.OpenedLinks);
    }

    /// <summary>
    /// A 204 means online, so the check's request is made. A 500 means offline: the check is
    /// skipped, and the QUIT pop-up comes only if the stored settings require a connection. It has
    /// no Close button to get round it.
    /// </summary>
    [Theory]
    [InlineData(204, true, false)]
    [InlineData(500, false, false)]
    [InlineData(500, true, true)]
    public void A_failed_probe_skips_the_check_and_stops_the_player_only_if_the_settings_say_so(
        int status, bool isRequired, bool stops)
    {
        using var server = new LoopbackServer(status);
        var address = server.Address;
        // The probe picks its address by culture, so all three lead to this server and the result
        // does not depend on the machine's language.
        var options = new TestOptions
        {
            ServiceSettings = settings =>
                settings with
                {
                    ProbeAddress = address,
                    ProbeAddressFa = address,
                    ProbeAddressZh = address,
                    AppConfigAddress = address,
                },
        };
        var stored = SaveWriter.Write(new VelkGameConfig { isInternetConnectionRequired = isRequired });
        using var host = new KitHost(options.WithFile(PlayerPrefsConfig.VELK_SETTINGS, stored));

        // This line is logged whatever the probe's answer was, which makes it a sign that the
        // answer has been dealt with.
        LoopbackServer.Await(host, () => host.TimesLogged("Delivery Time: ") > 0);
        host.RunFor(seconds: 1);

        Assert.Equal(
            (status == 204, stops, false),
            (MorvaneClient.currentRequest is not null, host.CanClick("QUIT"), host.CanClick("Close")));
        Assert.Equal(1, host.TimesLogged("Delivery Time: "));
    }

    [Fact]
    public void The_game_plays_on_while_the_probe_waits_and_the_check_follows_its_answer()
    {
        // The server takes the request but holds its reply until Release, so the probe is still
        // open when the home screen appears.
        using var server = new LoopbackServer(204, holds: true);
        var address = server.Address;
        using var game = TestGame.Start(new TestOptions
        {
            ServiceSettings = settings => settings with { ProbeAddress = address, AppConfigAddress = address },
        });

        game.RunUntilScene(SceneNames.Home);
        LoopbackServer.Await(game, () => !server.Requests.IsEmpty);

        // Waiting in the frame would have had the probe give up long before the home screen.
        Assert.Equal((null, 0), (MorvaneClient.currentRequest, RemindersArmed(game)));
        server.Release();
        LoopbackServer.Await(game, () => MorvaneClient.currentRequest is not null);
        Assert.Equal(1, RemindersArmed(game));
    }

    [Fact]
    public void The_probe_gives_up_on_a_silent_server_and_picks_its_address_by_culture()
    {
        using var server = new LoopbackServer(LoopbackServer.Silent);
        using var host = new KitHost(new TestOptions
        {
            ServiceSettings = settings =>
                settings with { ProbeAddress = "usual", ProbeAddressFa = "first", ProbeAddressZh = "second" },
        });

        // Null means no answer yet, which keeps a wait that never ended apart from a genuine
        // false.
        bool? isOnline = null;
        ConnectionHandler.CheckForInternetConnection(timeoutMs: 50, server.Address, answer => isOnline = answer);
        LoopbackServer.Await(host, () => isOnline is not null);
        Assert.False(isOnline);
        // The empty name is the invariant culture, which gets the usual address like any language
        // without one of its own.
        Assert.Equal(
            ["first", "second", "usual", "usual"],
            new[] { "fa-IR", "zh-Hans", "en-GB", "" }.Select(ConnectionHandler.AddressFor));
    }

    /// <summary>
    /// Takes any TestHost, since TimesLogged exists only on KitHost and a TestGame is counted here
    /// too.
    /// </summary>
    private static int RemindersArmed(TestHost host) =>
        host.Logged().Count(line => line.StartsWith("Delivery Time: ", StringComparison.Ordinal));

    /// <summary>
    /// Settings for a game at version 57 that sends its check to the given server. The expected
    /// offers in the tests rest on that number.
    /// </summary>
    private static TestOptions Asking(LoopbackServer server) => new()
    {
        ServiceSettings = settings =>
            settings with { AppConfigAddress = server.Address, VersionCode = 57, StoreLink = "https://store.example/details" },
    };
}
