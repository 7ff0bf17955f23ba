/*
 * Checks the first start, from consent through name and flag to the welcome, and the later changes
 * made from the badge. The tests work the popups by clicks and keys, then read the badge or the
 * saved player. For the consent links, RemoteTerms stands in for the remote settings and supplies
 * the address under test, while game.Platform records which links were opened.
 */
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Kit;
using Reefrise.Services;

namespace Reefrise.Tests.Home;

public class FirstRunTests
{
    [Fact]
    public void A_first_run_goes_from_consent_through_name_and_flag_to_the_welcome()
    {
        using var game = TestGame.FirstRun();
        var welcomes = 0;
        // Counts how often the country popup announces the welcome, which must be once and only
        // after a flag is chosen.
        game.Find<ChooseCountryPopup>().tutorial.Add(() => welcomes++);
        Assert.False(game.CanClick("PLAY"));

        game.ClickAndSettle("ACCEPT");
        Assert.Matches(@"^Guest\d{3}$", game.Find<InputNamePopup>().inputField.Text);
        // Typing replaces the suggested guest name. Only the first 16 characters are kept, 11 for
        // the tag and 5 for Finny.
        game.Type("<color=red>Finny the Great");
        game.Tap(Key.Enter);
        // A second Enter must not run on into the flag popup and choose a country.
        game.Tap(Key.Enter);
        game.RunFor(1);
        Assert.Equal(53, game.ReachableButtons().Count(button => button.Get<CountryItem>() is not null));
        Assert.Equal(0, welcomes);
        game.ClickAndSettle("Flag BR");

        Assert.Equal(1, welcomes);
        var badge = game.Find<UserInfor>();
        // The tag in the name is shown as typed and not read as markup.
        Assert.Equal(("<color=red>Finny", false), (badge.userName.Text, badge.userName.HasTags));
        var saved = Ostrand.CustomLib.LoadPlayerData();
        Assert.Equal(("<color=red>Finny", UserInfor.FlagType.BR), (saved.userName, saved.flag));
    }

    [Fact]
    public void Later_the_badge_opens_name_and_flag_each_alone_and_an_empty_name_is_refused()
    {
        using var game = TestGame.AtHome(player: player => player.userName = "Old");
        game.ClickAndSettle("Change name");
        // One Backspace clears all three letters, so the old name must be selected when the popup
        // opens.
        game.Tap(Key.Backspace);
        game.ClickAndSettle("OK");
        game.ClickAndSettle("OK");
        Assert.True(game.Shows("Please enter a name"));
        Assert.Equal("Old", game.Player.userName);

        // The second refusal did not prolong the first one's toast.
        game.RunFor(0.5f);
        Assert.False(game.Shows("Please enter a name"));

        game.Type("New");
        game.ClickAndSettle("OK");
        game.ClickAndSettle("Change flag");
        game.ClickAndSettle("Flag ZA");
        // No second popup follows either change, so the home screen can be used again.
        Assert.True(game.CanClick("PLAY"));

        var badge = game.Restart(killed: true).Find<UserInfor>();
        Assert.Equal(("New", UserInfor.FlagType.ZA), (badge.userName.Text, badge.flagType));
    }

    /// <summary>
    /// Web addresses are taken, with quotes and angle brackets percent-encoded, as in %22%3E for a
    /// quote and a closing bracket. Other schemes and an empty text fall back to the built-in terms
    /// page.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/terms", "https://example.org/terms")]
    [InlineData("http://example.org/\"><color=red>x", "http://example.org/%22%3E%3Ccolor=red%3Ex")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void The_consent_opens_a_remote_link_only_if_it_is_a_web_page(string remote, string? opened)
    {
        var options = new TestOptions { Providers = services => services with { RemoteSettings = new RemoteTerms(remote) } };
        using var game = TestGame.FirstRun(options);
        game.WaitForAds();
        game.RunFor(1);
        var consent = game.Find<LinkDetect>().privacyText;
        // The privacy link does not depend on the remote settings.
        Assert.Equal([opened ?? ServiceSettings.TermsPage, ServiceSettings.PrivacyPage], consent.Links);

        // The first click lands on plain text beside the links and must open nothing; the second
        // hits the terms link. Both points are in the text's own coordinates.
        game.Click(consent.ToWorld(new Vector2(0, 24)));
        Assert.Empty(game.Platform.OpenedLinks);
        game.Click(consent.ToWorld(new Vector2(-170, -24)));

        Assert.Equal([opened ?? ServiceSettings.TermsPage], game.Platform.OpenedLinks);
        Assert.False(QZ_AdManager.Instance.IsSpacedOut);
    }

    [Fact]
    public void A_consent_link_that_cannot_be_opened_says_so()
    {
        using var game = TestGame.FirstRun();
        game.WaitForAds();
        game.RunFor(1);
        game.Platform.CanOpenLinks = false;

        game.Click(game.Find<LinkDetect>().privacyText.ToWorld(new Vector2(-170, -24)));
        game.RunFor(0.5f);

        Assert.True(game.Shows("The page cannot be opened"));
        // The failure must not block the consent, or the player could not get any further.
        Assert.True(game.CanClick("ACCEPT"));
    }

    /// <summary>
    /// Remote settings that answer at once with success. Callbacks are handed to App.Post and not
    /// called inside the method, so the game has to run before the address takes effect.
    /// </summary>
    private sealed class RemoteTerms(string address) : IRemoteSettings
    {
        public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done) => App.Post(done);

        public void Fetch(Action<FetchResult> done) => App.Post(() => done(new FetchResult(FetchStatus.Success)));

        public void Activate(Action done) => App.Post(done);

        public string GetText(string key) => key == "link_term_service" ? address : "";

        public double GetNumber(string key) => 15;
    }
}
