/*
 * Exercises the upgrade cards that open at the start of a battle and after a level-up: what is
 * dealt, when a tap counts and how much a claim adds to the hero. Tests of the start deal enter
 * through TestGame.InBattle and wait for the cards, while most tests of the level-up deal enter
 * through Playing, which first gets past the start cards. To make the gain predictable, a test
 * overwrites a dealt slot through InitializeValue with a card from Card, claims it and compares
 * Stats before and after.
 */
using Reefrise.Battle;
using static Reefrise.Battle.LevelUpdateData.Type;

namespace Reefrise.Tests.Battle;

public sealed class UpgradeCardTests : ScreenTest
{
    private const string Combat = "trk_combat_";

    /// <summary>
    /// Reads the live hero anew at each use, so a test must copy the tuple before a claim to have
    /// something to compare with.
    /// </summary>
    private static (int Damage, float Speed, float Stamina, int Health) Stats =>
        (Hero.Damage, Hero.Movement.Speed, Hero.Movement.BoostTime, Hero.HealthSystem.Health);

    [Fact]
    public void The_start_bonus_deals_three_different_cards_and_ignores_a_hasty_tap()
    {
        using var game = TestGame.InBattle();
        var cards = game.Cards;
        game.RunUntil(() => cards.updateCard_1.Node.IsActive);
        game.RunFor(1.5f);

        // This tap comes 1.5 seconds after the first card appears. The match has still not started
        // three seconds later, so the tap was dropped and not merely delayed.
        game.Click(cards.updateCard_2.card);
        game.RunFor(3);
        Assert.False(Match.HasStarted);
        Assert.Distinct([cards.updateCard_1.currentData, cards.updateCard_2.currentData, cards.updateCard_3.currentData]);

        game.PickCard();
        Assert.True(Match.HasStarted);
    }

    [Fact]
    public void No_deal_offers_two_cards_of_one_type()
    {
        // Deals draw different cards, not different types, so beside a card of the same type one would be plainly worse.
        var deck = UpgradeTable.Load(ContentFolder.Shipped).listData;

        Assert.Distinct(deck.Select(card => card.type));
    }

    [Fact]
    public void Every_card_that_a_start_deal_can_hold_does_something_for_a_fish_at_full_health()
    {
        using var game = TestGame.InBattle();
        game.WaitForCards();
        Assert.Equal(Hero.HealthSystem.MaxHealth, Hero.HealthSystem.Health);

        foreach (var card in UpgradeTable.Load(ContentFolder.Shipped).listData)
        {
            // One slot is refilled with each shipped card in turn. The text needs a ">>" between
            // old and new value even at full health, which the check above establishes, so a card
            // that could only heal would fail here.
            game.Cards.updateCard_1.InitializeValue(card);
            Assert.Contains(">>", game.Cards.updateCard_1.card.effectText.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Claiming_all_grants_each_of_the_three_once()
    {
        using var game = TestGame.InBattle();
        var cards = game.Cards;
        game.WaitForCards();
        // Three equal cards make the number of grants readable from the speed: three shares of 10
        // percent added together give 1.3, where compounding would give 1.331.
        game.FindAll<UpdateCard>().ForEach(slot => slot.InitializeValue(Card(SPEED, 10)));
        var speed = Hero.Movement.Speed;

        game.Click("CLAIM ALL");
        game.WatchAd();
        // Calls the handler directly after the ad has already paid out. A grant from this extra
        // claim would lift the factor to about 1.4.
        cards.updateCard_1.OnClick();
        game.RunUntil(() => Match.HasStarted);

        Assert.Equal(speed * 1.3f, Hero.Movement.Speed, 0.001f);
    }

    /// <summary>
    /// The columns after the value are damage added, speed factor, stamina factor and health added.
    /// HEAL takes its percentage from the maximum: 25 percent of 300 is 75, so health goes from 100
    /// to 175.
    /// </summary>
    [Theory]
    [InlineData(DAME, 10, 10, 1, 1, 0)]
    [InlineData(SPEED, 10, 0, 1.1f, 1, 0)]
    [InlineData(STAMINA, 50, 0, 1, 1.5f, 0)]
    [InlineData(HEAL, 25, 0, 1, 1, 75)]
    public void A_card_raises_its_own_stat_to_what_it_promised(
        LevelUpdateData.Type type, int value, int damage, float speed, float stamina, int health)
    {
        using var game = TestGame.InBattle();
        game.WaitForCards();
        (Hero.HealthSystem.MaxHealth, Hero.HealthSystem.Health) = (300, 100);
        game.Cards.updateCard_1.InitializeValue(Card(type, value));
        var (before, promise) = (Stats, game.Cards.updateCard_1.card.effectText.Text);

        game.PickCard();

        Assert.Equal((before.Damage + damage, before.Speed * speed, before.Stamina * stamina, 100 + health), Stats);
        var raised = type switch { DAME => Stats.Damage, SPEED => Stats.Speed, STAMINA => Stats.Stamina, _ => 100 + health };
        // The promise must end in the new value with at most one decimal and a point as separator,
        // so the HEAL row ends in ">175</color>".
        Assert.EndsWith(FormattableString.Invariant($">{raised:0.#}</color>"), promise, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_up_offers_a_redeal_and_a_golden_card_worth_half_as_much_again()
    {
        using var game = Playing();
        var cards = game.Cards;
        game.GainALevel();
        game.WaitForCards();
        Assert.True(Match.isPaused);
        Assert.True(game.Shows($"{Hero.HealthSystem.Health} / {Hero.HealthSystem.MaxHealth}"));

        game.Click("REFRESH");
        game.WatchAd();
        game.WaitForAds();
        LevelUpdateData?[] plain = [cards.updateCard_1.currentData, cards.updateCard_2.currentData];
        Assert.Contains(cards.updateCardAds.currentData, plain);

        // Half as much again on a HEAL of 5 percent makes 7.5 of 100 health, of which the hero
        // gets 7. Health starts at 1 so that the maximum does not cut the gain short.
        cards.updateCardAds.InitializeValue(Card(HEAL, 5));
        (Hero.HealthSystem.MaxHealth, Hero.HealthSystem.Health) = (100, 1);
        game.Click(cards.updateCardAds.card);
        game.SkipAd();
        Assert.Equal(1, Hero.HealthSystem.Health);

        game.WaitForAds();
        game.Click(cards.updateCardAds.card);
        game.WatchAd();
        game.RunUntil(() => !Match.isPaused);
        Assert.Equal(1 + 7, Hero.HealthSystem.Health);
        // The golden card logs its event for the skipped ad and for the watched one, but the
        // "_done" event follows only the watched one.
        Assert.Equal(
            ["RefreshUpgrade", "LevelUpRewardBonus", "LevelUpRewardBonus", "LevelUpRewardBonus_done"],
            game.Events().Where(name => name.StartsWith(Combat, StringComparison.Ordinal)).Select(name => name[Combat.Length..]));
    }

    [Fact]
    public void The_claim_delay_does_not_allow_a_second_claim_while_the_cards_close()
    {
        using var game = Playing();
        game.GainALevel();
        game.RunFor(0.75f + 1.9f);
        game.Cards.updateCard_2.InitializeValue(Card(DAME, 10));

        game.Click(game.Cards.updateCard_1.card);
        var claimed = Stats;
        game.RunFor(0.15f);
        // The second tap comes 0.15 seconds after the first. Its slot holds a damage card, so a
        // second claim would show in Stats.
        game.Click(game.Cards.updateCard_2.card);

        Assert.Equal(claimed, Stats);
    }

    [Fact]
    public void No_cards_open_over_a_fish_that_died_after_its_level_up()
    {
        using var game = Playing();
        game.GainALevel();
        game.RunFor(0.3f);

        game.DieIntoTheOffer();

        Assert.False(game.Cards.canvas.IsActive);
    }

    [Fact]
    public void A_level_up_does_not_restart_a_match_that_began_without_the_start_bonus()
    {
        using var game = TestGame.InBattle(player: player => player.hasCombatTutorial = true);
        game.FindAll<Canvas>().FindAll(canvas => canvas.DrawOrder == Reefrise.Theme.Layers.Tutorial).ForEach(it => it.Destroy());
        Match.Play();
        game.ClearTheWater();
        // Ten seconds of play bring timeCounter below time. The last check would catch a claim
        // that set the clock back to its start.
        game.RunFor(10);

        game.GainALevel();
        game.PickCard();

        Assert.False(Match.isPaused);
        Assert.True(Match.timeCounter < Match.time);
    }

    private static LevelUpdateData Card(LevelUpdateData.Type type, int value) =>
        new() { type = type, value = value, description = "more", iconSprite = "icons/heart" };
}
