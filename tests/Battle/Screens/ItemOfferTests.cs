/*
 * Checks the ways to obtain a combat item, by advertisement, energy or gift, and how the offer
 * shares the pause with level cards and the timed break. Tests of the offer start from Offering,
 * which opens it over a running match; the others start from Playing. An offer holds the match
 * until it is answered, so the tests read the pause as well as the power granted.
 */
using Reefrise.Battle;

namespace Reefrise.Tests.Battle;

public sealed class ItemOfferTests : ScreenTest
{
    [Theory]
    [InlineData("watched", true)]
    [InlineData("skipped", false)]
    [InlineData("closed", false)]
    public void Only_a_watched_advertisement_grants_the_item_and_counts_for_the_quest(string answer, bool isGranted)
    {
        using var game = Offering(CombatItem.Type.SHIELD);
        Assert.True(Match.isPaused);

        game.Click(answer == "closed" ? "Close" : "ACTIVATE");
        if (answer == "watched")
        {
            game.WatchAd();
        }
        else if (answer == "skipped")
        {
            game.SkipAd();
        }

        // The match must go on after any of the three answers, including those that grant nothing.
        game.RunUntil(() => !Match.isPaused, within: 1);
        Assert.Equal(isGranted, Hero.HealthSystem.HasSheild);
        Assert.Equal(isGranted ? 1 : 0, Progress(game, "D06"));
    }

    [Fact]
    public void In_the_first_battle_an_item_is_a_gift()
    {
        using var game = Playing();

        // GetBoost grants the power without opening an offer or pausing, and the gift still counts
        // for the quest.
        ItemPopup.Instance.GetBoost(CombatItem.Type.DESTROYER);

        Assert.Equal((true, false, 1), (Hero.hasDestroyer, Match.isPaused, Progress(game, "D06")));
    }

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(0, 0, false)]
    public void Energy_pays_for_an_item_once_if_there_is_any(int energy, int left, bool isGranted)
    {
        using var game = Offering(CombatItem.Type.DESTROYER);
        game.Player.energy = energy;

        ItemPopup.Instance.OnActiveWithEnergy();
        // The second call stands for a double press: with 2 energy, 1 must be left, not 0.
        ItemPopup.Instance.OnActiveWithEnergy();
        game.RunFor(1);

        Assert.Equal((left, isGranted), (game.Player.energy, Hero.hasDestroyer));
        Assert.Equal(!isGranted, game.Shows("Not enough energy!"));
    }

    [Fact]
    public void Cards_and_an_offer_that_are_open_together_both_hold_the_match()
    {
        using var game = Offering(CombatItem.Type.BOOST);
        game.GainALevel();

        // Picking the card removes one of two holds on the match; the offer's hold remains until
        // Close.
        game.PickCard();
        Assert.True(Match.isPaused);

        game.Click("Close");
        game.RunUntil(() => !Match.isPaused, within: 1);
    }

    [Fact]
    public void The_break_counts_down_and_holds_the_match_until_a_touch_and_a_countdown()
    {
        using var game = Playing();
        var pause = game.Find<BreakTime>();

        pause.Count();
        Assert.True(game.Shows("Break time in <color=red>5</color>"));
        Assert.Equal(6, game.RunUntil(() => pause.isActive), 0.2f);
        // Time alone does not end the break, however long it runs; only the touch starts the
        // countdown.
        game.RunFor(10);
        Assert.True(Match.isPaused);

        game.Click(Vector2.Zero);
        Assert.Equal(4, game.RunUntil(() => !Match.isPaused), 0.2f);
    }

    private static TestGame Offering(CombatItem.Type type) => Playing().Then(game =>
    {
        ItemPopup.Instance.OpenPopup(type);
        // Gives the offer a moment to open before a test clicks on it.
        game.RunFor(0.3f);
    });
}
