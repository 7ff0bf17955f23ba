/*
 * Checks the pop-ups behind the plus buttons of the status bar, for coins, diamonds and energy.
 * Each test compares the player's balance with the text that the bar shows for it.
 */
using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tests.Home;

public class TopUpTests
{
    /// <summary>
    /// The earnings figure multiplies four times CoinEarning. FREE costs an ad, and the other offer
    /// costs 100 diamonds, so 99 are refused. Free diamonds add 200, which takes 7 to 207.
    /// </summary>
    [Theory]
    [InlineData("More coins", "FREE", 100, 1.5, 100)]
    [InlineData("More coins", "100", 100, 1.5, 0)]
    [InlineData("More coins", "100", 99, 0, 99)]
    [InlineData("More diamonds", "FREE", 7, 0, 207)]
    public void A_top_up_pays_and_the_status_bar_follows(
        string plus, string button, int diamonds, double earnings, int diamondsAfter)
    {
        using var game = TestGame.AtHome(board: [0], player: player =>
        {
            (player.currentMergeLevel, player._currentCoin, player._currentDiamond) = (4, 0, diamonds);
        });
        game.ClickAndSettle(plus);
        game.WaitForAds();

        game.Click(button);
        if (game.IsShowingAd)
        {
            game.WatchAd();
        }

        // Neither balance changes only in the refused row, where the pop-up must also stay open.
        var isRefused = diamonds == diamondsAfter && earnings == 0;
        game.RunFor(0.5f);
        Assert.Equal((isRefused, isRefused), (game.Shows("Not enough diamonds"), game.CanClick("Close")));
        // The bar gets time to catch up with the new balance and return to its normal size.
        game.RunFor(4);
        var (bar, coins) = (game.Find<StatusBar>(), GameManager.Instance.CoinEarning() * 4 * earnings);
        Assert.Equal(coins, game.Player._currentCoin, precision: 6);
        Assert.Equal((Ostrand.CustomLib.ToMoney(coins), $"{diamondsAfter}"), (bar.goldText.Text, bar.diamondText.Text));
        Assert.Equal(Vector2.One, bar.goldText.Scale);
    }

    [Fact]
    public void Energy_is_free_beyond_its_maximum_and_is_never_spent_below_zero()
    {
        using var game = TestGame.AtHome();
        var bar = game.Find<StatusBar>();

        game.ClickAndSettle("More energy");
        game.ClickAndSettle("COLLECT");
        Assert.Equal("6 / 5", bar.energyText.Text);

        // Spending 7 out of 6 is refused as a whole and not cut down to zero, so the next 2 leave
        // 4.
        bar.OnLostEnergy(7);
        bar.OnLostEnergy(2);
        Assert.True(game.Shows("- 2") && game.Shows("4 / 5"));
        game.RunFor(1);
        Assert.False(game.Shows("- 2"));
        Assert.Equal(4, game.Restart(killed: true).Player.energy);
    }
}
