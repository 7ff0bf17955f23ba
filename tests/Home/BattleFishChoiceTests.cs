/*
 * Checks how the battle fish is chosen and that all places showing it agree. Owning starts a game
 * at home with given levels owned and one in use; the tests then act through the arrows, the
 * character list, the shop or the OnGetNewSkin event. AssertInUse compares the player's record
 * with the fish table and with the skin in the viewer, so it catches a level and a picture that
 * have drifted apart. Several tests repeat that check after a killed restart, which leaves only
 * what was saved.
 */
using Reefrise.Core;
using Reefrise.Home;
using static Reefrise.Home.CharacterInforItem;

namespace Reefrise.Tests.Home;

public class BattleFishChoiceTests
{
    /// <summary>
    /// The level under which the special fish is owned. It sorts after 12 when stepping with the
    /// arrows, although its number is the lowest.
    /// </summary>
    private const int Special = 0;

    /// <summary>
    /// The arrows go by level and not by the order of owning, and stop at both ends: from 2 in the
    /// third row, Next gives 12, the special fish, and the special fish again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 1, new[] { 1 }, new[] { 1 })]
    [InlineData(new[] { 1, 2, 3 }, 2, new[] { 3, 3 }, new[] { 2, 1, 1 })]
    [InlineData(new[] { 1, 12, Special, 2 }, 2, new[] { 12, Special, Special }, new[] { 12, 2, 1, 1 })]
    public void The_arrows_step_through_the_owned_fish_only(int[] owned, int inUse, int[] forwards, int[] back)
    {
        using var game = Owning(owned, inUse);

        var steps = forwards.Select(level => ("Next", level)).Concat(back.Select(level => ("Previous", level)));
        foreach (var (arrow, level) in steps)
        {
            game.ClickAndSettle(arrow);
            AssertInUse(game, level);
        }
    }

    [Fact]
    public void The_arrows_wait_for_the_fish_to_pop_in()
    {
        using var game = Owning([1, 2, 3], inUse: 1);

        game.ClickWhenReady("Next");
        game.RunFor(0.4f);
        // This click comes 0.4 s after the first and must be ignored; otherwise the fish in use
        // would be 3.
        game.Click("Next");

        AssertInUse(game, 2);
    }

    [Fact]
    public void List_shop_and_viewer_agree_whichever_of_them_chose()
    {
        using var game = Owning([1, 5, 2], inUse: 1);
        var (list, shop) = (game.Find<SelectCharacterPopup>(), game.Find<ShopFish>());

        game.ClickAndSettle("Next");
        game.ClickAndSettle("Characters");
        Assert.Equal(
            [State.UNLOCKED, State.USING, State.LOCK, State.LOCK, State.UNLOCKED, State.LOCK],
            list.listItem.Take(6).Select(item => item.state));
        // Index 2 is level 3, which is locked, so the choice stays at 2.
        game.Click(list.listItem[2]);
        AssertInUse(game, 2);
        game.Click(list.listItem[4]);
        AssertInUse(game, 5);
        game.ClickAndSettle("Close");

        game.ClickAndSettle("SHOP");
        Assert.Equal(5, shop.shopList.Single(row => row.frame.IsInUse).Level);
        // The row in use offers no button, so of the owned 1, 2 and 5 only 1 and 2 can be pressed.
        Assert.Equal([1, 2], shop.shopList.Where(row => row.useBtn.clickBtn.IsReachable()).Select(row => row.Level));
        game.Click(shop.shopList[0].useBtn);
        Assert.Equal(1, shop.shopList.Single(row => row.frame.IsInUse).Level);
        // The list is closed by now, yet has to follow a choice made in the shop.
        Assert.Equal(1, list.listItem.Single(item => item.state == State.USING).level);
        AssertInUse(game.Restart(killed: true), 1);
    }

    [Fact]
    public void The_special_fish_shows_once_it_is_won_and_can_be_chosen_again()
    {
        using var game = Owning([1], inUse: 1);
        var (list, shop) = (game.Find<SelectCharacterPopup>(), game.Find<ShopFish>());
        Assert.False(list.dailyRewardItem.Node.IsActive || shop.day7Item.Node.IsActive);

        // The fish is won as level 13 but recorded among the owned levels as Special. Chosen again
        // from a panel, it is in use as Special.
        ChooseCharacter.OnGetNewSkin.Raise(13);
        AssertInUse(game, 13);
        Assert.Equal([1, Special], game.Player.UnlockLevels);
        Assert.Equal(State.USING, list.dailyRewardItem.state);
        Assert.True(shop.day7Item.frame.IsInUse);

        foreach (var (panel, scroll, button) in new[]
        {
            ("SHOP", shop.scroll, shop.day7Item.useBtn.Node), ("Characters", list.scroll, list.dailyRewardItem.Node),
        })
        {
            game.ClickAndSettle("Previous");
            AssertInUse(game, 1);
            game.ClickAndSettle(panel);
            // Scrolls far down, because the special fish's button has to be in view before it can
            // be clicked.
            game.Scroll(scroll, notches: -20);
            game.RunFor(1);
            game.Click(button);
            AssertInUse(game, Special);
            game.ClickAndSettle("Close");
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(13)]
    public void A_fish_won_becomes_the_battle_fish_in_one_save(int level)
    {
        using var game = Owning([1], inUse: 1);
        // Writes still pending from the start would otherwise be counted with those of the win.
        App.Data.Settle();

        // A kill between two saves could leave the picture of the new fish under the name and numbers of the old one.
        var before = App.Data.Writes.HandedOver;
        ChooseCharacter.OnGetNewSkin.Raise(level);

        Assert.Equal(before + 1, App.Data.Writes.HandedOver);
        AssertInUse(game.Restart(killed: true), level);
    }

    private static TestGame Owning(int[] levels, int inUse) =>
        TestGame.AtHome(board: [2], player: player => player.Own(levels, inUse));

    private static void AssertInUse(TestGame game, int fishLevel)
    {
        var skin = GameManager.Instance.FishTable.BattleFish(fishLevel).skinID;
        Assert.Equal((fishLevel, skin), (game.Player.fishLevel, game.Player.SkinInUse));
        Assert.Equal(skin, game.Find<ChooseCharacter>()._skin.Skin);
    }
}
