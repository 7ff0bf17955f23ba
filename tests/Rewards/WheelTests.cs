/*
 * Tests the prize wheel: its spin, the odds of its slots, what each prize pays, and when free and
 * advertisement spins are available. AtWheel starts a game with an empty board and opens the SPIN
 * pop-up. A spin draws its prize at the start, turns until that slot is under the pointer and then
 * shows the reward pop-up, where it can be claimed or doubled. Some tests take real spins, with a
 * seed where the draw matters, while others name the prize through WinOnWheel. Restarts check that
 * a drawn prize and the spins left are saved.
 */
using System.Globalization;
using Ostrand;
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Rewards;
using static Reefrise.Rewards.SpinDailyItem;
using static Reefrise.Tests.Rewards.RewardChecks;

namespace Reefrise.Tests.Rewards;

public class WheelTests
{
    private const string AdSpin = "Advertisement spin";

    [Fact]
    public void Every_spin_holds_the_pop_up_open_and_stops_with_its_prize_under_the_pointer()
    {
        using var game = AtWheel();
        var wheel = game.Find<DailySpin>();
        var pointer = game.Find("Pointer").Position;
        HashSet<int> won = [];
        // Spins until five different slots have come up, so the stopping position is checked for
        // more than one angle.
        while (won.Count < 5)
        {
            // Makes the free spin available again at once, without the wait of three hours.
            game.Find<DailySpinPopup>().ResetDailySpin();
            game.Click("DAILY FREE");
            // Pressed while the wheel turns, this must not close the pop-up or disturb the spin.
            game.Click("Close");
            var seconds = game.RunUntil(() => !wheel.IsSpinning);
            game.RunFor(0.3f);

            var underPointer = wheel.prize.OrderBy(slot => Vector2.Distance(slot.Node.Position, pointer)).First();
            Assert.InRange(wheel.randomTime, 3, 6);
            // A randomTime of 4 gives a spin of 1 + 2.5 * 4 = 11 seconds; the range of 3 to 6
            // gives 8.5 to 16.
            Assert.Equal(1 + (2.5f * wheel.randomTime), seconds, tolerance: 0.1f);
            Assert.Equal(wheel.itemNumber, underPointer.index);
            Assert.Equal(pointer.X, underPointer.Node.Position.X, tolerance: 0.001f);
            Assert.Contains(underPointer.valueText.Text, game.Find<SpinRewardPopup>().canvas.Texts());
            Assert.False(game.CanClick("Close"));
            won.Add(wheel.itemNumber);

            // A prize that is taken could be a fish, which would change what the next ones show.
            game.Find<SpinRewardPopup>().ClosePopup();
            game.RunFor(0.3f);
        }
    }

    [Fact]
    public void Slots_are_drawn_by_their_weights()
    {
        const int Draws = 50_000;
        using var game = AtWheel();
        var wheel = game.Find<DailySpin>();

        var drawn = Enumerable.Range(0, Draws).Select(_ => wheel.GetRandomItemIndex()).ToLookup(index => index);

        // A lookup returns an empty group for an index that was never drawn, so such a slot counts
        // as 0 instead of throwing. With 50,000 draws the standard error is at most about 0.0022,
        // so the tolerance leaves roughly three of them.
        Assert.All(wheel.prize, slot => Assert.Equal(slot.rate, (float)drawn[slot.index].Count() / Draws, tolerance: 0.007f));
    }

    /// <summary>
    /// Coins are given as multiples of the highest fish price: COIN2 pays 1.5 prices, or 3 when
    /// doubled.
    /// </summary>
    [Theory]
    [InlineData(ItemType.COIN1, 1, 0, 0)]
    [InlineData(ItemType.COIN2, 1.5, 0, 0)]
    [InlineData(ItemType.COIN3, 3, 0, 0)]
    [InlineData(ItemType.DIAMOND1, 0, 100, 0)]
    [InlineData(ItemType.DIAMOND2, 0, 200, 0)]
    [InlineData(ItemType.GIFT1, 0, 0, 3)]
    [InlineData(ItemType.GIFT2, 0, 0, 5)]
    public void A_prize_pays_once_or_double_for_an_advertisement(ItemType prize, double prices, int diamonds, int gifts)
    {
        // Each way of claiming gets a game of its own, so the first payment cannot affect the
        // second.
        foreach (var times in new[] { 1, 2 })
        {
            using var game = AtWheel();
            var coins = prices * GameManager.Instance.GetMaxFishPrice();
            var gain = game.Gain(() =>
            {
                game.WinOnWheel(prize);
                if (times == 1)
                {
                    game.DoubleClick("CLAIM");
                }
                else
                {
                    game.ClickForAd("CLAIM x2", watched: true);
                }
            });

            Assert.Equal((times * coins, times * diamonds, times * gifts), gain);
            Assert.True(game.CanClick("Close"));
        }
    }

    [Fact]
    public void A_doubling_closed_early_or_refused_keeps_the_prize_that_was_drawn()
    {
        using var game = AtWheel();
        Assert.Equal((0, 100, 0), game.Gain(() =>
        {
            game.WinOnWheel(ItemType.DIAMOND1);
            // The skipped advertisement pays the plain 100 diamonds without a press on CLAIM.
            game.ClickForAd("CLAIM x2", watched: false);
        }));
        Assert.False(game.CanClick("CLAIM"));

        // Too soon after the last advertisement for another.
        Assert.Equal((0, 100, 0), game.Gain(() =>
        {
            game.WinOnWheel(ItemType.DIAMOND1);
            game.Click("CLAIM x2");
        }));
        // The refused doubling has already paid its 100, so pressing CLAIM afterwards adds
        // nothing.
        Assert.Equal(default, game.Gain(() => game.Click("CLAIM")));
    }

    [Fact]
    public void The_fish_is_won_once_and_its_slot_then_pays_coins_that_cannot_be_doubled()
    {
        using var game = AtWheel();
        game.WinOnWheel(ItemType.SKIN);
        Assert.False(game.Shows("CLAIM x2"));
        Assert.Equal(default, game.Gain(() => game.DoubleClick("CLAIM")));
        Assert.Equal(("10", 10), (game.Player.SkinInUse, game.Player.fishLevel));

        // The price is read after the fish has been won, so it belongs to the state in which the
        // second prize is paid.
        var prize = 3 * GameManager.Instance.GetMaxFishPrice();
        Assert.Equal((prize, 0, 0), game.Gain(() =>
        {
            game.WinOnWheel(ItemType.SKIN);
            Assert.False(game.CanClick("CLAIM x2") || game.Find<SpinRewardPopup>().skinAnim.IsShown());
            game.Click("CLAIM");
        }));
    }

    /// <summary>
    /// The seed fixes which prize is drawn. Ending the game after 2 or 5 seconds cuts the spin, and
    /// after 20 the wheel has stopped.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(3, 5, true)]
    [InlineData(4, 20, true)]
    [InlineData(5, 20, false)]
    [InlineData(6, 20, true)]
    public void The_prize_is_the_players_from_the_moment_it_is_drawn(int seed, float killedAfter, bool killed)
    {
        using var game = AtWheel(options: new TestOptions { Seed = seed });
        var (wheel, before) = (game.Find<DailySpin>(), game.Goods);
        game.ClickForAd(AdSpin, watched: true);
        // The slot is known as soon as the advertisement ends, long before the wheel stops, so the
        // expected prize can be worked out here.
        var type = wheel.prize[wheel.itemNumber].GetItemType();
        var (prices, diamonds, gifts) = type switch
        {
            ItemType.COIN1 => (1, 0, 0),
            ItemType.COIN2 => (1.5, 0, 0),
            ItemType.COIN3 or ItemType.SKIN => (3, 0, 0),
            ItemType.DIAMOND1 => (0, 100, 0),
            ItemType.DIAMOND2 => (0, 200, 0),
            ItemType.GIFT1 => (0, 0, 3),
            _ => (0, 0, 5),
        };
        // SKIN shares the arm of three prices in the switch, but a first win gives the fish
        // itself, so the coins are set to 0.
        var coins = type == ItemType.SKIN ? 0 : prices * GameManager.Instance.GetMaxFishPrice();
        game.RunFor(killedAfter);
        // The shortest spin lasts 8.5 seconds and the longest 16, so 8 separates the cases of 2
        // and 5 seconds from those of 20.
        Assert.Equal(killedAfter < 8, wheel.IsSpinning);

        game.Restart(killed: killed).RunFor(2.5f);
        var after = game.Goods;
        Assert.Equal((coins, diamonds, gifts), (after.Coins - before.Coins, after.Diamonds - before.Diamonds, after.Gifts));
        Assert.Equal(type == ItemType.SKIN, game.Player.HasSkin("10"));
    }

    [Theory]
    [InlineData(1)] // COIN1
    [InlineData(6)] // DIAMOND1
    public void The_counters_leave_out_the_prize_until_it_has_flown_in(int seed)
    {
        using var game = AtWheel(options: new TestOptions { Seed = seed });
        var bar = game.Find<StatusBar>();
        // Taken before the spin, these texts must still stand one second after the wheel has
        // stopped, although the prize is already the player's.
        var shown = (bar.goldText.Text, bar.diamondText.Text);
        game.Find<DailySpinPopup>().ResetDailySpin();
        game.Click("DAILY FREE");
        game.RunUntil(() => !game.Find<DailySpin>().IsSpinning);
        game.RunFor(1);
        Assert.Equal(shown, (bar.goldText.Text, bar.diamondText.Text));

        game.Click("CLAIM");
        game.RunFor(3);
        Assert.Equal(
            (CustomLib.ToMoney(game.Player._currentCoin), game.Player._currentDiamond.ToString(CultureInfo.InvariantCulture)),
            (bar.goldText.Text, bar.diamondText.Text));
    }

    [Fact]
    public void An_advertisement_spin_is_used_up_only_by_an_advertisement_that_was_shown()
    {
        using var game = AtWheel(adSpins: 2);
        var (popup, wheel) = (game.Find<DailySpinPopup>(), game.Find<DailySpin>());

        game.ClickForAd(AdSpin, watched: false);
        // numSpinToday counts the spins left. An advertisement that was shown but skipped uses one
        // up, from 2 to 1, without turning the wheel.
        Assert.Equal((1, false), (game.Player.numSpinToday, wheel.IsSpinning));

        // Too soon after the last advertisement for another.
        game.ClickAndSettle(AdSpin);
        // The refused advertisement was never shown, so the count stays at 1 and both icons stay
        // lit.
        Assert.Equal((1, false), (game.Player.numSpinToday, game.IsShowingAd));
        Assert.True(popup.spinIconAlram.IsActive && popup.adsAlramIcon.IsActive);

        game.ClickForAd(AdSpin, watched: true);
        Assert.True(wheel.IsSpinning && game.Shows("Today: 0 / 3"));
        Assert.False(game.CanClick(AdSpin) || popup.spinIconAlram.IsActive || popup.adsAlramIcon.IsActive);
        // Each of the three presses reports the plain event, even the refused one; only the
        // watched advertisement adds "_done".
        Assert.Equal(["", "", "", "_done"], game.EventEndings("trk_merge_Spin_RewardAd"));
        Assert.Equal(0, game.Restart(killed: true).Player.numSpinToday);
    }

    /// <summary>
    /// Seconds of the last spin are dropped: 12:00:59 counts as 12:00, so the spin returns at 15:00
    /// and 13:30 shows 01:29:59, one second under the full hour and a half. A last spin later than
    /// the clock starts the whole wait again, and an unreadable one gives a free spin.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 12:00:59", "2026-03-10 13:30", "01:29:59")]
    [InlineData("2026-03-10 23:30:00", "2026-03-11 02:29", "00:00:59")]
    [InlineData("2026-03-10 23:30:00", "2026-03-11 02:30", "DAILY FREE")]
    [InlineData("2026-03-08 23:59:00", "2026-03-10 00:00", "DAILY FREE")]
    [InlineData("2026-12-31 23:59:00", "2027-01-01 00:01", "DAILY FREE")]
    [InlineData("2026-03-11 12:00:00", "2026-03-10 12:00", "02:59:59")]
    [InlineData("2026-03-10 22:00:00", "2026-03-10 08:00", "02:59:59")]
    [InlineData("no date", "2026-03-10 12:00", "DAILY FREE")]
    public void The_free_spin_returns_three_hours_after_the_last(string last, string now, string label)
    {
        var options = new TestOptions { Now = Moment(now) }.WithPreferences(store => store.SetString("LastFreeSpin", last));
        using var game = TestGame.AtHome(options);
        var popup = game.Find<DailySpinPopup>();

        Assert.Equal((label, label == "DAILY FREE"), (popup.dailySpinText.Text, popup.freeBtn.Interactable));
    }

    [Fact]
    public void The_countdown_ends_in_a_free_spin_which_starts_the_next()
    {
        var options = new TestOptions().WithPreferences(store => store.SetString("LastFreeSpin", "2026-03-10 09:01:00"));
        using var game = AtWheel(adSpins: 0, options);
        var badge = game.Find<DailySpinPopup>().spinIconAlram;
        Assert.False(badge.IsActive);

        // The spin of 09:01 returns at 12:01, about a minute after the game opens. The lower bound
        // allows for the time spent opening the pop-up.
        Assert.InRange(game.RunUntil(() => game.Shows("DAILY FREE"), within: 61), 58.5f, 60);
        Assert.True(badge.IsActive);

        game.Click("DAILY FREE");
        Assert.True(game.Shows("02:59:59"));
        // The new free spin was taken at about 12:01, so two hours later just under one hour is
        // left.
        game.ReturnAt("2026-03-10 14:01");
        game.ClickAndSettle("SPIN");
        Assert.True(game.Shows("00:59:"));
    }

    /// <summary>
    /// adSpins becomes the number of advertisement spins left, and the SPIN pop-up is open when the
    /// game is returned.
    /// </summary>
    private static TestGame AtWheel(int adSpins = 3, TestOptions? options = null) =>
        TestGame.AtHome(options, EmptyBoard, player => player.numSpinToday = adSpins).Then(game => game.ClickAndSettle("SPIN"));
}
