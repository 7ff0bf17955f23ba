/*
 * Checks which house advertisements a player gets to see at a given stage of progress, and that
 * the fish on them carry the right names. The first test brings a game to the home screen, plays
 * one rewarded ad for each card in the deck and gathers the card titles found on screen. The
 * second needs no running game: it compares a new deck with the loaded game tables.
 */
using Reefrise.Core;
using Reefrise.Services;

namespace Reefrise.Tests.Services;

public class HouseCardTests
{
    private const string Merge = "MERGE UP!";

    [Theory]
    [InlineData(1, false, new[] { Merge })]
    [InlineData(4, true, new[] { Merge, "ON A MISSION", "COIN REEF", "SHIELD UP!" })]
    [InlineData(4, false, new[] { Merge, "COIN REEF", "SHIELD UP!" })]
    [InlineData(5, true, new[] { Merge, "ON A MISSION", "COIN REEF", "SHIELD UP!", "LUCKY SPIN" })]
    public void A_card_shows_only_a_fish_that_the_player_owns_and_nothing_still_closed(
        int topLevel, bool hasSpun, string[] expected)
    {
        // Filled by the Ads callback, which hands over the deck that the game itself uses.
        HouseDeck? deck = null;
        using var game = TestGame.AtHome(new TestOptions { Ads = made => deck = made }, player: player =>
        {
            player.UnlockSkins = [.. Enumerable.Range(1, topLevel).Select(level => $"{level}")];
            // Home runs the spin tutorial at once, unless the first one is still under way.
            (player.hasMergeTutorial, player.hasSpinTutorial, player.hasDailyLoginTutorial) = (!hasSpun, !hasSpun, true);
        });
        // Tells the title of a card from the other labels that an ad shows.
        var titles = deck!.Cards.Select(card => card.Title).ToHashSet();

        HashSet<string> shown = [];
        // Because the sets must match exactly, each card that is allowed has to turn up within as
        // many ads as the deck has cards.
        foreach (var _ in deck.Cards)
        {
            game.WaitForAds();
            GameManager.Instance.ShowRewardAds(() => { }, null, "Tip");
            game.RunUntil(() => game.IsShowingAd, within: 1);
            shown.UnionWith(((Node)game.Loop.Takeover!).FindAll<Label>().Select(label => label.Text).Where(titles.Contains));
            game.SkipAd();
        }

        Assert.Equal(expected.Order(), shown.Order());
    }

    [Fact]
    public void Each_card_calls_its_fish_by_the_name_of_the_fish_table()
    {
        using var host = new TestHost();
        var fish = GameTables.Load(App.Content).Fish;
        var names = fish.listLevelData.Append(fish.specialData).ToDictionary(row => row.skinID, row => row.fishName);

        Assert.All(new HouseDeck(App.Content).Cards, card => Assert.Equal(names[card.Skin], card.FishName));
    }
}
