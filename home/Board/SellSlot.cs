namespace Reefrise.Home;

/// <summary>The area under the board that buys a fish dropped on it.</summary>
public sealed class SellSlot : Component, IDropHandler, IHoverHandler
{
    /// <summary>The switch of <see cref="anim"/> that is on while a fish hangs over the area.</summary>
    public const string Selling = "Selling";

    private const int MostCoinIcons = 10;

    private bool _canSell;

    public required Animator anim { get; init; }

    public Action? OnAnimCoinDone { get; init; }

    public void OnDraging(int level) => _canSell = true;

    public void OnEndDrag()
    {
        _canSell = false;
        anim.SetBool(Selling, false);
    }

    public void OnHover(bool isOver) => anim.SetBool(Selling, isOver && _canSell && App.Input.Pointer.Dragged is not null);

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged?.Get<MergeObject>() is not { isDragging: true } fish)
        {
            return;
        }

        MergeController.OnEndDrag.Raise();
        CoinAnim.Instance.AddCoins(Node.Position, Math.Min(2 * fish.Data.level, MostCoinIcons), fish.Data.price, OnAnimCoinDone);
        GameManager.Instance.OnSellObject(fish.CurrentSlot.SlotIndex);
        fish.Node.Destroy();
        MergeController.Instance.ReleaseQueueMerge();
    }

    protected override void OnCreate()
    {
        Listen(MergeController.OnCarrying, OnDraging);
        Listen(MergeController.OnEndDrag, OnEndDrag);
    }
}
