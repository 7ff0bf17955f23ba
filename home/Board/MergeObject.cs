namespace Reefrise.Home;

/// <summary>A fish on the board. This file lets the player carry it.</summary>
public sealed partial class MergeObject : Component, IDragHandler
{
    public required ObjectData Data { get; init; }

    public required FishPicture fish { get; init; }

    public required Label levelText { get; init; }

    public required Node shadow { get; init; }

    public float _durationUI { get; init; } = 0.25f;

    public Ease easeType { get; init; } = Ease.InOutBack;

    public Slot CurrentSlot
    {
        get => field ?? throw new InvalidOperationException("The piece has not been put into a slot.");
        set;
    }

    /// <summary>It is one of the two fish of a merge under way.</summary>
    public bool isMerging { get; private set; }

    public bool isDragging { get; private set; }

    public void OnMerge() => isMerging = true;

    public void OnBeginDrag(Pointer pointer)
    {
        // A press can outlast its fish: an upgrade may have replaced it before the pointer has moved.
        if (isMerging || Node.IsDoomed)
        {
            return;
        }

        LiftInto(MergeController.Instance.liftedLayer);
        fish.Play(FishPicture.Attack, loop: true);
        CurrentSlot.SetTypeEmpty();
        MergeController.OnCarrying.Raise(Data.level);
        AudioManager.Instance.PlayMoveFish();
        isDragging = true;
    }

    public void OnDrag(Pointer pointer)
    {
        if (isDragging)
        {
            Node.Position = pointer.Position;
        }
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (isDragging && !isMerging && !Node.IsDoomed)
        {
            SitIn(CurrentSlot);
            fish.Play(FishPicture.Idle, loop: true);
            MergeController.OnEndDrag.Raise();
        }

        isDragging = false;
    }

    /// <summary>Leaves the slot, to be drawn above the others and to let the pointer reach what lies under it.</summary>
    internal void LiftInto(Node layer)
    {
        Node.SetParent(layer);
        Node.IgnoresPointer = true;
        shadow.Deactivate();
    }

    internal void SitIn(Slot slot)
    {
        CurrentSlot = slot;
        slot.Node.Add(Node.At(0, 0));
        slot.SetType(Data.type);
        Node.IgnoresPointer = false;
        shadow.Activate();
    }

    protected override void OnCreate()
    {
        CurrentSlot = Node.FindAbove<Slot>() ?? throw new InvalidOperationException("A piece must be created in a slot.");
        CurrentSlot.CurrentObject = this;
        fish.Skin = Data.skinID;
        levelText.Text = $"{Data.level}";
        Node.ScaleTo(1, _durationUI, easeType);
        StartMakingGold();
    }
}
