namespace Reefrise.Home;

/// <summary>One cell of the board. Its only child is what it holds: a fish or a box. This file takes the dropped fish.</summary>
public sealed partial class Slot : Component, IDropHandler
{
    public required RarityFrame slotFrame { get; init; }

    public required MergeObjectListData listData { get; init; }

    public int SlotIndex { get; set; }

    /// <summary>The fish that belongs here, even while it is being carried.</summary>
    public MergeObject? CurrentObject
    {
        get => field.Exists() && !field.Node.IsDoomed ? field : null;
        set;
    }

    /// <summary>A merge or a falling fish has this slot reserved.</summary>
    public bool isMerging { get; private set; }

    public bool IsEmpty() => !isMerging && CurrentObject is not { isDragging: true } && Node.Children.Count == 0;

    public void SetType(ObjectData.Type type) => slotFrame.Rarity = (Rarity)type;

    public void SetTypeEmpty() => slotFrame.Rarity = null;

    /// <summary>Creates a fish here. Writing it into the save is the caller's part.</summary>
    public void Place(PieceTemplate template)
    {
        Node.Add(template.Build());
        SetType(template.Data.type);
    }

    public void OnDrop(Pointer pointer)
    {
        if (isHasGift || isMerging || pointer.Dragged?.Get<MergeObject>() is not { isDragging: true } dropped)
        {
            return;
        }

        if (IsEmpty())
        {
            Exchange(dropped, resident: null);
        }
        else if (Node.Children is [var first, ..] && first.Get<MergeObject>() is { } resident)
        {
            if (resident.Data == dropped.Data && resident.Data.nextLevelPrefab is { } next)
            {
                BeginMerge(dropped, resident, next);
            }
            else
            {
                Log.Info("Swap");
                Exchange(dropped, resident);
            }
        }
    }

    /// <summary>The dropped fish comes to belong here; the end of its drag then seats it.</summary>
    private void Exchange(MergeObject dropped, MergeObject? resident)
    {
        var source = dropped.CurrentSlot;
        GameManager.Instance.OnSwapObject(SlotIndex, source.SlotIndex);
        source.CurrentObject = resident;
        source.SetTypeEmpty();
        resident?.SitIn(source);
        (CurrentObject, dropped.CurrentSlot) = (dropped, this);
    }
}
