/*
 * Checks the popups that a merge or a bonus fish can bring up: upgrade, more fish, new fish and
 * bonus fish. Tests reach them by a real merge, by a click or by raising the popup's event with a
 * slot, which avoids the random choice. They then answer the popup, wait for the advertisement and
 * compare the board, the player or the texts shown.
 */
using Morvane;
using Reefrise.Home;
using Reefrise.Theme;

namespace Reefrise.Tests.Home;

public class MergeOfferTests
{
    private const float AdvertisementAndDropSeconds = 8;

    /// <summary>
    /// With top level 8, a level 2 fish gets offers and a level 3 fish none. Right after the start
    /// they are rare, 5 to 20 percent, and after 16 s they are common.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 5, 20)]
    [InlineData(2, 16, 80, 97)]
    [InlineData(3, 16, 0, 0)]
    public void Offers_are_for_fish_far_below_the_top_and_rare_at_first(int level, float after, int leastPercent, int mostPercent)
    {
        using var game = TestGame.AtHome(board: [8, level]);
        game.RunFor(after);

        var offers = Enumerable.Range(0, 400).Count(_ => game.Slot(1).RandomRatioLevelUp());

        // 400 draws divided by 4 give whole percent: 330 offers count as 82.
        Assert.InRange(offers / 4, leastPercent, mostPercent);
    }

    [Fact]
    public void A_merge_and_its_burst_stay_under_the_offer_that_opens_meanwhile()
    {
        using var game = TestGame.AtHome(board: [9, 2, 2, 0]);
        game.RunFor(1);

        game.DragFish(from: 2, onto: 1);
        // The lists are made at once because the merge ends, and its fish change, while the game
        // runs on below.
        var sliding = game.FindAll<MergeObject>().Where(fish => fish.isMerging).Select(fish => LayerOf(fish.Node)).ToList();
        var before = game.FindAll<ParticleEffect>().ToList();
        game.RunFor(0.5f);
        var burst = game.Find<BoardLayout>().FindAll<ParticleEffect>().Except(before).Where(effect => effect.IsLive);

        Assert.Equal([Layers.Scene, Layers.Scene], sliding);
        Assert.Contains(burst, effect => LayerOf(effect) == Layers.Scene);

        // Takes the draw order from the nearest node upwards that has one, so some ancestor must
        // set it.
        static int LayerOf(Node node) => node.DrawOrder ?? LayerOf(node.Parent!);
    }

    /// <summary>
    /// From one fish of level 2, UPGRADE makes a 4, two levels higher, and CLAIM adds two more of
    /// level 2.
    /// </summary>
    [Theory]
    [InlineData("UPGRADE", new[] { 9, 4, 0, 0 })]
    [InlineData("CLAIM", new[] { 9, 2, 2, 2 })]
    public void A_watched_offer_upgrades_or_triples_the_merged_fish(string answer, int[] expected)
    {
        using var game = TestGame.AtHome(board: [9, 2, 0, 0]);
        game.RunFor(5);
        var offer = answer == "UPGRADE" ? AdsLevelUpFishPopup.OnShowLevelUpAdsPopup : AdsGetMoreFishPopup.OnOpenGetMoreMergeFish;
        offer.Raise(game.Slot(1));
        game.RunFor(1);

        game.Click(answer);
        game.RunFor(AdvertisementAndDropSeconds);

        Assert.Equal(expected, game.Board);
        Assert.Equal(expected, game.Player.slotsMergeData);
    }

    [Fact]
    public void A_new_fish_is_compared_with_the_last_and_can_be_left_only_after_a_while()
    {
        using var game = TestGame.AtHome(board: [2, 2, 0]);
        game.RunFor(0.5f);
        game.Merge(1, onto: 0);

        Assert.True(game.Shows("400<color=\"green\"> >> 500"));
        Assert.True(game.Shows("90/m <color=\"green\"> >> 200/m</color>"));
        // CLAIM leaves without the reward, and is held back for about 4.5 s after the popup opens.
        Assert.InRange(game.RunUntil(() => game.CanClick("CLAIM")), 4.3f, 4.7f);

        game.Click("NewFishReward");
        game.RunFor(AdvertisementAndDropSeconds);
        Assert.Equal(30, game.Player._currentDiamond);
        Assert.Equal(PopupController.PopupType.RATE, game.Find<PopupController>().m_Type);
    }

    [Fact]
    public void A_new_fish_and_the_viewer_under_it_write_its_rarity_alike()
    {
        using var game = TestGame.AtHome(board: [3, 3, 0]);
        game.RunFor(0.5f);
        game.Merge(1, onto: 0);
        game.RunFor(1);

        // Case is ignored when searching, so that a rarity written as Epic is found too and then
        // fails the comparison.
        var rarities = game.Texts().Where(text => Enum.GetNames<Rarity>().Contains(text, StringComparer.OrdinalIgnoreCase)).ToList();

        Assert.Equal(["EPIC", "EPIC"], rarities);
    }

    [Fact]
    public void The_bonus_fish_can_be_collected_once()
    {
        using var game = TestGame.AtHome(board: [1, 0, 0]);
        game.RunFor(5);

        game.Click("BonusFish");
        game.RunFor(2);
        game.Click("COLLECT");
        game.RunFor(AdvertisementAndDropSeconds);

        // A normal restart keeps the collected fish and does not offer the bonus fish again.
        Assert.Equal([1, 4, 0], game.Restart().Board);
        Assert.False(game.CanClick("BonusFish"));
    }
}
