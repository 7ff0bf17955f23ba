namespace Reefrise.Home;

// Boxes: those that wait to be opened, and the one in which a reward fish falls.
public sealed partial class Slot
{
    private const float ConfettiSeconds = 3;
    private const float FallHeight = 300;
    private const float FallSeconds = 0.5f;

    private GiftBox? currentGiftBox;

    public required Func<GiftBox> giftBox { get; init; }

    public required Func<GiftBox> bonusGiftBox { get; init; }

    public required Func<Node> giftConfetti { get; init; }

    public bool isHasGift { get; private set; }

    public void DropGiftBox(GiftBox.Type type) => TakeBox(giftBox(), type);

    public void DropBonusGiftBox() => TakeBox(bonusGiftBox(), GiftBox.Type.BONUS);

    public void OnUnboxGift(GiftBox.Type type)
    {
        var level = GiftBox.LevelOf(type);
        ShowEffect(giftConfetti(), ConfettiSeconds);
        Place(listData.listObjectData[level - 1]);
        GameManager.Instance.OnBuyMergeObject(SlotIndex, level);
        isHasGift = false;
        MergeController.Instance.KeepWaiting();
    }

    /// <summary>Whether a box of this kind stands here unopened.</summary>
    public bool HoldsGift(GiftBox.Type type) =>
        isHasGift && Node.Children is [var first, ..] && first.Get<GiftBox>() is { } box && box.type == type;

    public void OnSkipGift()
    {
        isHasGift = false;
        SetTypeEmpty();
    }

    /// <summary>A reward fish arrives in a falling box, in place of any fish that is here.</summary>
    public void DropFish(PieceTemplate newFish)
    {
        CurrentObject?.Node.Destroy();
        StartRoutine(DelayOpenX3Fish(newFish)).KeepsAwake();
    }

    public IEnumerable<Wait> DelayOpenX3Fish(PieceTemplate newFish)
    {
        // Saved before the show, so that leaving during it loses nothing.
        isMerging = true;
        GameManager.Instance.OnUpgradeMergeFish(newFish.Data.level, SlotIndex);
        ShowGiftFrame();
        yield return Wait.Seconds(0.5f);

        DropGift();
        yield return Wait.Seconds(1.25f);

        currentGiftBox?.Node.Destroy();
        AudioManager.Instance.PlayOpenGift();
        Place(newFish);
        ShowEffect(giftConfetti(), ConfettiSeconds);
        isMerging = false;
    }

    /// <summary>Lets a box that is only for show fall in, over the rows above.</summary>
    public void DropGift()
    {
        var box = currentGiftBox = giftBox();
        box.RemoveOpenFunc();
        (Node.Parent?.Parent ?? Node).Add(box.Node);
        box.Node.Position = Node.ToWorld(new Vector2(0, FallHeight));
        box.Node.MoveYTo(box.Node.AnchoredPosition.Y - FallHeight, FallSeconds).Then(() =>
        {
            box.Node.SetParent(Node);
            box.Shake();
        });
    }

    private void TakeBox(GiftBox box, GiftBox.Type type)
    {
        isHasGift = true;
        ShowGiftFrame();
        Node.Add(box.Node);
        box.OnDrop(type);
    }

    private void ShowGiftFrame() => slotFrame.Sprite = UiArt.GiftFrame;
}
