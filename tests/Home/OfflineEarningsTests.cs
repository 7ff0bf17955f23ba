/*
 * Checks what a player is offered on coming back to the home scene after an absence, and how that
 * offer is settled. The first test sets the clock and the absence and reads the offer itself. The
 * other two begin with BackAfterAnHour, press the buttons of the offer, and then restart the game
 * to see which coins, diamonds and offer come back from the save.
 */
using System.Globalization;
using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tests.Home;

public class OfflineEarningsTests
{
    // A level 1 fish makes 4 coins in 6 seconds, and half of that is paid.
    private const double CoinsPerMinute = 20;

    /// <summary>
    /// Twenty minutes away bring no offer, while 21 minutes bring one worth 21 * 20 = 420 coins. A
    /// null text means that the offer stays closed, as it must when the departure lies after the
    /// return.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 11:40", "2026-03-10 12:00", null, 0)]
    [InlineData("2026-03-10 11:39", "2026-03-10 12:00", "00h21m", 21)]
    [InlineData("2026-03-10 23:50", "2026-03-11 00:15", "00h25m", 25)]
    [InlineData("2026-03-10 08:00", "2026-03-10 20:00", "Max 12h00m", 720)]
    [InlineData("2026-03-07 12:00", "2026-03-10 12:00", "Max 08h00m", 480)]
    [InlineData("2025-12-31 23:59", "2026-01-01 00:01", "Max 08h00m", 480)]
    [InlineData("2026-03-11 01:00", "2026-03-10 12:00", null, 0)]
    [InlineData("2026-03-10 18:00", "2026-03-10 12:00", null, 0)]
    [InlineData("2099-01-01 12:00", "2026-03-10 12:00", null, 0)]
    [InlineData("2027-03-10 11:00", "2026-03-10 12:00", null, 0)]
    public void An_absence_is_counted_by_the_clock(string left, string back, string? shown, int minutes)
    {
        var now = DateTime.Parse(back, CultureInfo.InvariantCulture);
        var options = new TestOptions { Now = new DateTimeOffset(now, TimeSpan.Zero) };
        // The difference is negative in the rows where the player left later than the return.
        using var game = TestGame.AtHome(options.AwayFor(now - DateTime.Parse(left, CultureInfo.InvariantCulture)));
        var offer = game.Find<OfflineEarnManager>();

        Assert.Equal(shown, offer.canvas.IsOpen ? offer.offlineTimeText.Text : null);
        Assert.Equal(minutes * CoinsPerMinute, offer.totalCoin, precision: 2);
    }

    [Theory]
    [InlineData("CLAIM", 1, 100, "trk_merge_OfflineFree")]
    [InlineData("FREE", 3, 100, "trk_merge_OfflineRewardAds")]
    [InlineData("100", 3, 0, "trk_merge_OfflineRewardAds_done")]
    public void A_claim_pays_once_and_spends_the_absence(string button, int times, int diamondsLeft, string reported)
    {
        using var game = BackAfterAnHour(diamonds: 100);

        game.Click(button);
        if (game.IsShowingAd)
        {
            game.WatchAd();
        }

        // The button just used is pressed again along with the others, so a second payment would
        // show in the balance below.
        foreach (var other in new[] { "CLAIM", "100", "FREE", "Close" })
        {
            game.Click(other);
        }

        game.RunUntil(() => game.CanClick("PLAY"));
        Assert.Single(game.Events(), reported);
        game.Restart(killed: true);
        // One hour gives 60 * 20 = 1200 coins, or 3600 when tripled. Reading them after a kill
        // proves that they were saved.
        Assert.Equal((times * 60 * CoinsPerMinute, diamondsLeft), (game.Player._currentCoin, game.Player._currentDiamond));
        Assert.False(game.Find<OfflineEarnManager>().canvas.IsOpen);
    }

    [Fact]
    public void An_offer_that_is_not_taken_pays_nothing_and_is_not_repeated_in_the_same_run()
    {
        using var game = BackAfterAnHour(diamonds: 99);

        game.Click("100");
        game.Click("FREE");
        game.SkipAd();
        game.ClickAndSettle("Close");
        Assert.Equal((0, 99), (game.Player._currentCoin, game.Player._currentDiamond));

        // Closing silences the offer for this run: loading Home again stays quiet, but a restart
        // brings it back.
        App.Scenes.Load(SceneNames.Home);
        game.RunFor(1);
        Assert.False(game.Find<OfflineEarnManager>().canvas.IsOpen);
        Assert.True(game.Restart(killed: true).Find<OfflineEarnManager>().canvas.IsOpen);
    }

    /// <summary>
    /// The balance starts at 0 and the one slot is empty, so the coins counted afterwards come from
    /// the claim.
    /// </summary>
    private static TestGame BackAfterAnHour(int diamonds) =>
        TestGame.AtHome(new TestOptions().AwayFor(TimeSpan.FromHours(1)), board: [0], player =>
        {
            (player._currentCoin, player._currentDiamond) = (0, diamonds);
        }).Then(game =>
        {
            game.RunFor(1);
            game.WaitForAds();
        });
}
