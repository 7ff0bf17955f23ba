/*
 * Checks how a battle ends: the offer of a new life after a death, its price in diamonds or an
 * advertisement, its expiry, and deaths close to the end of the clock. The tests set the match
 * clock or kill the hero, run time on, and read the verdict and quest progress. In these cases M01
 * advances with a finished battle, M12 with a victory and D04 with a first place.
 */
using Reefrise.Battle;
using Reefrise.Core;

namespace Reefrise.Tests.Battle;

public sealed class EndingTests : ScreenTest
{
    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(99, 99, false)]
    public void A_new_life_costs_a_hundred_diamonds(int diamonds, int left, bool isRevived)
    {
        using var game = Playing(player => player._currentDiamond = diamonds);
        game.DieIntoTheOffer();

        game.Click("100");
        game.RunFor(0.5f);

        Assert.Equal(isRevived, Hero.Node.IsActive);
        Assert.Equal(!isRevived, game.Shows("Not enough diamonds!"));
        // The restart follows a kill, so the balance read here must already have been saved when
        // the diamonds were spent.
        Assert.Equal(left, game.Restart(killed: true).Player._currentDiamond);
    }

    [Fact]
    public void An_advertisement_revives_once_and_the_next_death_is_the_defeat()
    {
        using var game = Playing();
        game.DieIntoTheOffer();

        game.Click("FREE");
        game.WatchAd();
        // Seven seconds outlast the six-second offer, so a timer still running after the revive
        // would show up as a defeat.
        game.RunFor(7);
        Assert.Equal((false, false), (Hero.HealthSystem.IsDead(), Match.isGameEnd));
        Assert.True(AudioManager.Instance.IsThemePlaying(AudioManager.BattleTheme));

        Hero.HealthSystem.Kill();
        Assert.Equal(1 / 0.7f, game.RunUntil(() => Match.isGameEnd), 0.1f);
    }

    [Fact]
    public void An_unanswered_offer_is_lost_after_six_seconds()
    {
        using var game = Playing();
        game.DieIntoTheOffer();

        // Of the six seconds, 5.7 are left when DieIntoTheOffer returns.
        Assert.Equal(6 - 0.3f, game.RunUntil(() => Match.isGameEnd), 0.1f);
        game.RunFor(1);
        Assert.True(game.Shows("DEFEAT"));
        game.WaitForResult();
        Assert.Equal((1, 0, 0), (Progress(game, "M01"), Progress(game, "M12"), Progress(game, "D04")));
    }

    [Fact]
    public void A_death_in_the_last_seconds_gets_no_offer()
    {
        using var game = Playing();
        Match.timeCounter = 8;

        Hero.HealthSystem.Kill();

        game.RunUntil(() => Match.isGameEnd, within: 1.5f);
        Assert.False(game.Find<RevivePopup>().popupHolder.IsActive);
    }

    [Fact]
    public void A_death_as_the_clock_runs_out_is_one_defeat_which_pays_no_more_than_a_victory()
    {
        using var game = Playing();
        Match.timeCounter = 0;
        game.RunUntil(() => Match.timeCounter < 0);

        Hero.HealthSystem.Kill();

        Assert.Equal(GameManager.Instance.CoinEarning(), game.WaitForResult().total);
        game.RunFor(5);
        Assert.Equal((1, 0), (Progress(game, "M01"), Progress(game, "M12")));
    }

    [Fact]
    public void The_latest_possible_revive_comes_before_the_clock_ends_and_can_still_win()
    {
        using var game = Playing(player => player._currentDiamond = RevivePopup.DiamondPrice);
        Match.timeCounter = 10;
        // Waiting for the change to 9 and then 0.9 seconds puts the death just before 8, the
        // reading at which a death gets no offer. The 5.6 seconds below then use up nearly the
        // whole offer.
        game.RunUntil(() => Match.timeCounter == 9);
        game.RunFor(0.9f);
        game.DieIntoTheOffer();
        game.RunFor(5.6f);

        game.Click("100");

        game.WaitForResult();
        Assert.Equal((1, 1), (Progress(game, "M01"), Progress(game, "M12")));
    }

    [Fact]
    public void A_death_after_the_victory_changes_nothing_but_the_first_place_quest()
    {
        using var game = Playing();
        game.RunOutTheClock();

        Hero.HealthSystem.Kill();
        game.RunFor(2.5f);
        Assert.True(game.Shows("VICTORY!"));
        Assert.False(game.Shows("DEFEAT") || game.Shows("REVIVE?"));

        // Long enough for an offer or a defeat started by the late death to come through, had
        // there been one.
        game.RunFor(12);
        Assert.Equal((1, 1, 0), (Progress(game, "M01"), Progress(game, "M12"), Progress(game, "D04")));
    }
}
