/*
 * Carries a merge from the drop to the new fish. BeginMerge flags both slots and slides the two
 * fish together over this one; when the slide ends, EndMerge records the result, frees the source
 * slot, lets in what waits and places the next level here. Then comes either an offer or a
 * possible advertisement, and quest progress last.
 */
namespace Reefrise.Home;

// Two equal fish become one of the next level.
public sealed partial class Slot
{
    private const float MergeDistance = 75;
    private const float MergeEffectSeconds = 2;
    private const int OfferLevelsBelowTop = 5;

    private static readonly string[] MainMergeQuests = ["M05", "M06", "M07"];

    public required Func<Node> mergeEffect { get; init; }

    public float mergeDuration { get; init; } = 0.35f;

    public Ease easeType { get; init; } = Ease.InBack;

    private static int TopLevel => GameManager.Instance.userData.currentMergeLevel;

    /// <summary>Now and then makes one of the two offers for a merged fish that is far below the top level.</summary>
    /// <returns>Whether it did.</returns>
    public bool RandomRatioLevelUp()
    {
        // With a top level of 12, a fish of level 6 can get an offer and one of level 7 cannot,
        // since 12 - 5 = 7.
        if (CurrentObject is not { } merged
            || merged.Data.level >= TopLevel - OfferLevelsBelowTop
            || !MergeController.RandomRate(MergeController.Instance.upgradeFishRate))
        {
            return false;
        }

        var offer = App.Random.Chance(0.5f)
            ? AdsLevelUpFishPopup.OnShowLevelUpAdsPopup
            : AdsGetMoreFishPopup.OnOpenGetMoreMergeFish;
        offer.Raise(this);
        return true;
    }

    private void BeginMerge(MergeObject dropped, MergeObject resident, PieceTemplate next)
    {
        // The source stays reserved too: the merge's end clears its entry, and would erase a fish put there meanwhile.
        var source = dropped.CurrentSlot;
        isMerging = source.isMerging = true;
        SlideIn(resident, MergeDistance);
        SlideIn(dropped, -MergeDistance).Then(() =>
        {
            dropped.Node.Destroy();
            resident.Node.Destroy();
            EndMerge(source, next);
        });
    }

    private Tween SlideIn(MergeObject fish, float fromX)
    {
        // From here on OnEndDrag no longer seats the fish back in its slot.
        fish.OnMerge();
        fish.LiftInto(MergeController.Instance.effectLayer);
        // Placed only after the change of parent, since the slide's target is read in the new
        // layer's coordinates: a fish that starts 75 to the right travels 75 left and ends on the
        // slot's centre.
        fish.Node.Position = Node.ToWorld(new Vector2(fromX, 0));
        return fish.Node.MoveXTo(fish.Node.AnchoredPosition.X - fromX, mergeDuration, easeType);
    }

    private void EndMerge(Slot source, PieceTemplate next)
    {
        var (game, board, level) = (GameManager.Instance, MergeController.Instance, next.Data.level);
        source.SetTypeEmpty();
        AudioManager.Instance.PlayMerge();
        game.OnMerge(level, SlotIndex, source.SlotIndex);
        source.isMerging = false;
        if (level > TopLevel)
        {
            game.OnLevelMergeUp(level);
            ChooseCharacter.OnGetNewSkin.Raise(level);
        }

        board.MergeCount++;
        // The source is already released and can take a waiting box or fish, while this slot stays
        // flagged until its own fish is in.
        board.ReleaseQueueMerge();
        Place(next);
        ShowEffect(mergeEffect(), MergeEffectSeconds);
        // Must follow Place, because it judges the fish now in CurrentObject.
        if (!RandomRatioLevelUp())
        {
            MergeBreak.Offer();
        }

        FirebaseManager.Live?.MergeCount();
        isMerging = false;
        game.AddProgress(QuestData.QuestType.DAILY, "D05");
        foreach (var id in MainMergeQuests)
        {
            game.AddProgress(QuestData.QuestType.MAIN, id);
        }
    }

    private void ShowEffect(Node effect, float seconds) =>
        effect.ShowAt(MergeController.Instance.effectLayer, Node.Position, seconds);
}
