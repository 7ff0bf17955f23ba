/*
 * Checks the fish shop: which rows can be bought and at what price, what a purchase or a refusal
 * does, and how earnings are written. Offers joins the button texts of the first seven rows into
 * one string, so a whole price list is compared at once. InShop opens the shop at highest level 6
 * with an empty board and the given purse. Row n - 1 of the list sells the fish of level n.
 */
using System.Globalization;
using Reefrise.Home;

namespace Reefrise.Tests.Home;

public class ShopTests
{
    /// <summary>
    /// From level 4 on, FREE sits two levels below the highest, the two rows after it show dashes
    /// and those beyond are locked. At level 6 that puts FREE on row 4, a diamond price of 30 on
    /// row 3, and coin prices of 100 and 115 on rows 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(3, "100 Locked Locked Locked Locked Locked Locked")]
    [InlineData(4, "100 FREE ---- ---- Locked Locked Locked")]
    [InlineData(5, "100 20 FREE ---- ---- Locked Locked")]
    [InlineData(6, "100 115 30 FREE ---- ---- Locked")]
    public void What_a_row_offers_follows_the_highest_level(int topLevel, string offers)
    {
        using var game = TestGame.AtHome(board: [topLevel]);

        Assert.Equal(offers, Offers(game));
        Assert.All(Rows(game), row => Assert.Equal(row.buyBtn.Text is not ("Locked" or "----"), row.buyBtn.Interactable));
    }

    [Fact]
    public void A_new_highest_level_moves_the_offers_up_and_becomes_the_battle_fish()
    {
        using var game = TestGame.AtHome(board: [5, 5, 0], player: player => player.Own([1, 2, 3, 4, 5], inUse: 2));
        game.RunFor(1);

        // Two fish of level 5 make one of level 6, which must also replace fish 2 as the one in
        // use.
        game.Merge(1, onto: 0);

        Assert.Equal("100 115 30 FREE ---- ---- Locked", Offers(game));
        Assert.Equal(6, Rows(game).Single(row => row.frame.IsInUse).Level);
    }

    [Fact]
    public void Each_way_to_pay_puts_a_fish_on_the_board_and_only_coins_raise_the_prices()
    {
        using var game = InShop(coins: 115, diamonds: 30);
        var rows = Rows(game);

        // Level 3 is paid with all 30 diamonds and level 4 with an ad, and the list stays the
        // same. Level 2 then takes the 115 coins, and both coin prices rise: 100 to 122 and 115 to
        // 140.
        game.Click(rows[2].buyBtn);
        game.WaitForAds();
        game.Click(rows[3].buyBtn);
        game.WatchAd();
        Assert.Equal("100 115 30 FREE ---- ---- Locked", Offers(game));
        game.Click(rows[1].buyBtn);

        Assert.Equal([3, 4, 2, 0], game.Player.slotsMergeData);
        // Rounding lets a fraction of a coin pass.
        Assert.Equal((0, 0), (Math.Round(game.Player._currentCoin), game.Player._currentDiamond));
        Assert.Equal("122 140 30 FREE ---- ---- Locked", Offers(game));
    }

    [Fact]
    public void A_refusal_buys_nothing_and_its_top_up_opens_above_the_shop()
    {
        // Both purses are one short of the prices, 115 coins and 30 diamonds.
        using var game = InShop(coins: 114, diamonds: 29);
        var rows = Rows(game);

        foreach (var (level, topUp) in new[] { (2, "MORE COINS"), (3, "MORE DIAMONDS") })
        {
            game.Click(rows[level - 1].buyBtn);
            game.RunFor(0.5f);
            Assert.True(game.Shows(topUp));
            // The row can't be reached because the top-up lies over it.
            Assert.False(rows[level - 1].buyBtn.IsReachable());
            game.ClickAndSettle("Close");
        }

        game.WaitForAds();
        game.Click(rows[3].buyBtn);
        game.SkipAd();
        game.ClickAndSettle("Close");

        Assert.Equal([0, 0, 0, 0], game.Board);
        Assert.True(game.CanClick("PLAY"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void A_fish_earns_in_the_same_figures_in_every_culture(string culture)
    {
        // The edited fish has a fraction in both figures, and both cultures write a decimal comma,
        // so a text formatted by the current culture would not match. The shop row rounds 3.5 up
        // to 4.
        using var content = new EditedContent("tables/fish.json", text => text.Replace(
            "\"makeGoldTime\": 5, \"goldPerSecond\": 35,", "\"makeGoldTime\": 2.5, \"goldPerSecond\": 3.5,"));
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var game = InShop(coins: 0, diamonds: 0, new TestOptions { Content = content.Folder });

            Assert.Equal("3.5/2.5s", game.Find<GetAdsSkin>().economiText.Text);
            Assert.Contains("4/2.5s", Rows(game)[3].frame.Texts());
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    private static TestGame InShop(double coins, int diamonds, TestOptions? options = null) =>
        TestGame.AtHome(options, board: [0, 0, 0, 0], player: player =>
        {
            (player.currentMergeLevel, player._currentCoin, player._currentDiamond) = (6, coins, diamonds);
        }).Then(game => game.ClickAndSettle("SHOP"));

    private static List<ShopFishItem> Rows(TestGame game) => game.Find<ShopFish>().shopList;

    private static string Offers(TestGame game) => string.Join(' ', Rows(game).Take(7).Select(row => row.buyBtn.Text));
}
