/*
 * Stages the home board and the pop-ups that belong to it, each shot in a game of its own. The
 * board's numbers are fish levels by slot, counted from 0, with 0 for an empty slot. Most shots
 * depend on that layout, since later steps name slots by index, and the run times between steps
 * choose the moment of an animation that the picture shows.
 */
using Reefrise.Home;

namespace Reefrise.Tools;

public static class BoardShots
{
    [Shot("board")]
    public static void Board(Studio studio)
    {
        // Slots 6, 10 and 11 are empty, just enough for the three gifts below. That fills the
        // board, so Buy finds no slot, and slot 10 holds a box to click at the end. Slots 4 and 5
        // hold equal fish for the merge.
        using var game = TestGame.AtHome(studio.Options, board: [10, 7, 6, 5, 4, 4, 0, 3, 2, 1, 0, 0]);
        MergeController.Instance.DropFreeGift(isFree: true);
        MergeController.Instance.DropFreeGift(isFree: false);
        MergeController.Instance.DropSpinGift();
        game.RunFor(4.4f);
        studio.Take(game, "full");

        game.Click("Buy");
        game.RunFor(0.5f);
        studio.Take(game, "no-slot");
        game.RunFor(2);

        // The pointer stays down until the picture is taken, as the fish must still be held over
        // the sell slot. Later steps leave slot 1 alone.
        game.Press(game.Slot(1).Node.Aim());
        game.Glide(game.Find<SellSlot>().Node.Position);
        game.Screenshot().Dispose();
        game.RunFor(0.3f);
        studio.Take(game, "selling");
        game.Release();

        game.DragFish(5, onto: 4);
        game.RunFor(0.55f);
        studio.Take(game, "merging");

        game.Click(game.Slot(10));
        game.RunFor(0.6f);
        studio.Take(game, "bonus-box");
    }

    [Shot("waiting")]
    public static void Waiting(Studio studio)
    {
        // All twelve slots are taken, so the fish bought below has no place to go and must wait.
        using var game = TestGame.AtHome(studio.Options, board: [10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 1, 2]);
        game.RunFor(0.5f);
        MergeController.Instance.OnBuyShopAdsFish(level: 3);
        game.RunFor(0.4f);
        studio.Take(game);
    }

    [Shot("bonus-time")]
    public static void BonusTime(Studio studio)
    {
        // The 100 diamonds are just the price on the button clicked below.
        using var game = TestGame.AtHome(studio.Options, board: [5, 4, 3, 3, 2, 1, 0], player => player._currentDiamond = 100);
        game.Find<AdsBonusPopup>().OpenPopup();
        game.RunFor(0.6f);
        studio.Take(game, "offer");

        game.Click("100");
        game.RunFor(7.3f);
        studio.Take(game);
    }

    [Shot("merge-offer")]
    public static void MergeOffers(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options, board: [9, 3, 0]);
        game.RunFrames();
        // Raising the event by hand brings the offer up for the level 3 fish in slot 1, with no
        // need to play until it comes.
        AdsLevelUpFishPopup.OnShowLevelUpAdsPopup.Raise(game.Slot(1));
        game.RunFor(1);
        studio.Take(game, "level-up");

        game.Click("SKIP");
        AdsGetMoreFishPopup.OnOpenGetMoreMergeFish.Raise(game.Slot(1));
        game.RunFor(1);
        studio.Take(game, "more-fish");
    }

    [Shot("new-fish")]
    public static void NewFish(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options, board: [10, 10, 0]);
        game.RunFor(0.5f);
        game.Merge(1, onto: 0);
        game.RunFor(5.5f);
        studio.Take(game);
    }

    [Shot("bonus-fish")]
    public static void BonusFish(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options);
        game.Click("BonusFish");
        game.RunFor(2);
        studio.Take(game);
    }
}
