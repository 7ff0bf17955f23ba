/*
 * Kills the game while paid coins are still flying to the status bar, then restarts it and
 * compares the balances. Pay picks a scenario by its name; each one starts a game with known
 * balances, makes one payment through the game and returns the running game with the balances
 * expected. The test then owns that game and disposes of it.
 */
using Reefrise.Core;
using Reefrise.Home;
using static Reefrise.Tests.Rewards.RewardChecks;

namespace Reefrise.Tests.Core;

/// <summary>What a claim, a purchase or a sale pays is saved as it is made, not when its coins land.</summary>
public class RewardInFlightTests
{
    /// <summary>
    /// The delays must fall within the flight of the coins; the purchase is tried both early and
    /// late in it.
    /// </summary>
    [Theory]
    [InlineData("the first login day", 0.2f)]
    [InlineData("coins bought with diamonds", 0.1f)]
    [InlineData("coins bought with diamonds", 1.0f)]
    [InlineData("offline earnings tripled for diamonds", 0.5f)]
    [InlineData("a fish of level 6 sold", 0.4f)]
    public void A_kill_while_the_coins_fly_keeps_them_once(string paid, float killedAfter)
    {
        var (game, coins, diamonds) = Pay(paid);
        using (game)
        {
            game.RunFor(killedAfter);
            var bar = game.Find<StatusBar>();
            // Proves that the bar still lags behind the balance. Without this, a kill after the
            // landing would pass and show nothing.
            Assert.NotEqual(Ostrand.CustomLib.ToMoney(game.Player._currentCoin), bar.goldText.Text);

            game.Restart(killed: true);
            Assert.Equal((coins, diamonds), (game.Player._currentCoin, game.Player._currentDiamond));
            Assert.False(game.Find<OfflineEarnManager>().canvas.IsOpen);
            // Gives a payment replayed after the restart time to show up as a second one.
            game.RunFor(3);
            Assert.Equal((coins, diamonds), (game.Player._currentCoin, game.Player._currentDiamond));
        }
    }

    /// <returns>The game just after the payment, and the balances that it must keep.</returns>
    private static (TestGame Game, double Coins, int Diamonds) Pay(string paid) => paid switch
    {
        "the first login day" => ClaimTheFirstDay(),
        "coins bought with diamonds" => BuyCoins(),
        "offline earnings tripled for diamonds" => TripleTheOfflineEarnings(),
        _ => SellAFishOfLevel6(),
    };

    private static (TestGame, double, int) ClaimTheFirstDay()
    {
        var game = TestGame.AtHome(board: EmptyBoard, player: Penniless);
        game.ClickAndSettle("DAILY");
        game.Click("CLAIM");
        return (game, 150, 0);
    }

    private static (TestGame, double, int) BuyCoins()
    {
        var game = TestGame.AtHome(board: EmptyBoard, player: player =>
        {
            (player.currentMergeLevel, player._currentCoin, player._currentDiamond) = (4, 0, 100);
        });
        game.ClickAndSettle("More coins");
        game.WaitForAds();
        game.Click("100");
        // The 100 diamonds held are the whole price, which leaves zero.
        return (game, GameManager.Instance.CoinEarning() * 4 * 1.5, 0);
    }

    private static (TestGame, double, int) TripleTheOfflineEarnings()
    {
        var options = new TestOptions().AwayFor(TimeSpan.FromHours(1));
        var game = TestGame.AtHome(options, board: [0], player: player => (player._currentCoin, player._currentDiamond) = (0, 100));
        game.RunFor(1);
        game.WaitForAds();
        // Read before the click, while the offer is still open; the balance starts at zero, so
        // three times this total is all that the player should hold.
        var coins = 3 * game.Find<OfflineEarnManager>().totalCoin;
        game.Click("100");
        return (game, coins, 0);
    }

    private static (TestGame, double, int) SellAFishOfLevel6()
    {
        var game = TestGame.AtHome(board: [6], player: Penniless);
        game.RunFor(0.5f);
        game.SellFish(0);
        return (game, 35_000, 0);
    }

    private static void Penniless(UserData player) => (player._currentCoin, player._currentDiamond) = (0, 0);
}
