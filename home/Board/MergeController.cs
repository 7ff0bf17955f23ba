namespace Reefrise.Home;

/// <summary>The merge board. This file builds its slots from the save and finds room for reward fish.</summary>
public sealed partial class MergeController : Singleton<MergeController>
{
    /// <summary>A fish was lifted. Passes its level.</summary>
    public static readonly Signal<int> OnCarrying = new();

    public static readonly Signal OnEndDrag = new();

    private const int SlotsPerRow = 4;
    private const float SettledOfferRate = 0.8f;

    private readonly List<Slot> slotLst = [];
    private readonly Queue<PieceTemplate> waitFish = new();
    private int[] slots = [];
    private int rowIndex;
    private int rowCounter;

    /// <summary>A merge reached a new top level, which it passes.</summary>
    public static Signal<int> OnLevelUp => GameManager.OnLevelUp;

    public required MergeObjectListData listData { get; init; }

    public required Func<Slot> slotPrefab { get; init; }

    public required IReadOnlyList<Node> rows { get; init; }

    /// <summary>The padlocks on the places that have no slot yet, in board order.</summary>
    public required IReadOnlyList<Node> lockedPlaces { get; init; }

    /// <summary>Where a fish goes while it is carried, to be drawn above the rest.</summary>
    public required Node liftedLayer { get; init; }

    /// <summary>Merges and effects play here. It belongs to the tray, so whatever covers the slots covers them too.</summary>
    public required Node effectLayer { get; init; }

    public int maxSlot { get; init; } = UserData.MostSlots;

    /// <summary>The seconds after the start, and after each offer, in which offers are rare.</summary>
    public float nextUpgradeMerge { get; init; } = 15;

    public float upgradeFishRate { get; private set; } = 0.1f;

    public int MergeCount { get; set; }

    /// <summary>In board order.</summary>
    public IReadOnlyList<Slot> Slots => slotLst;

    private static UserData Player => GameManager.Instance.userData;

    public void Initialize()
    {
        slots = Player.slotsMergeData;
        (rowIndex, rowCounter) = (0, 0);
        for (var index = 0; index < slots.Length; index++)
        {
            BuildSlot(index);
        }

        RestoreWaiting();
        RestoreBonusTime();
        StartRoutine(DropFreeGiftCoro());
    }

    public void OnAddNewSlot(int nextLevel)
    {
        if (Player.slotsMergeData.Length > slotLst.Count && slotLst.Count < maxSlot)
        {
            slots = Player.slotsMergeData;
            BuildSlot(slots.Length - 1);
            ReleaseQueueMerge();
        }
    }

    /// <summary>Drops reward fish into the empty slots. Those that find none wait for one.</summary>
    public void DropExtraFish(int fishLevel, int count)
    {
        var template = TemplateOf(fishLevel);
        for (var i = 0; i < Math.Max(1, count); i++)
        {
            if (FirstEmptySlot() is { } slot)
            {
                slot.DropFish(template);
            }
            else
            {
                LetWait(template);
            }
        }
    }

    public void UpgradeFish(int slotIndex, int newLevel) => slotLst[slotIndex].DropFish(TemplateOf(newLevel));

    /// <summary>Offers a freed slot to a waiting box, and then to a waiting fish.</summary>
    public void ReleaseQueueMerge()
    {
        ReleaseStackGift();
        if (FirstEmptySlot() is { } slot && waitFish.TryPeek(out var fish))
        {
            slot.DropFish(fish);
            waitFish.Dequeue();
            KeepWaiting();
        }
    }

    public void OnGetMergeBonus() => StartRoutine(IncreaseMergeBonusRate());

    public IEnumerable<Wait> IncreaseMergeBonusRate()
    {
        upgradeFishRate = 0;
        yield return Wait.Seconds(nextUpgradeMerge);
        upgradeFishRate = SettledOfferRate;
    }

    protected override void OnStart()
    {
        Initialize();
        UpdateBuyBtn(0);
        OnGetMergeBonus();
        Listen(OnLevelUp, OnAddNewSlot);
        Listen(OnBuyFish, UpdateBuyBtn);
    }

    private PieceTemplate TemplateOf(int level) => listData.listObjectData[level - 1];

    private Slot? FirstEmptySlot() => slotLst.Find(slot => slot.IsEmpty());

    private void BuildSlot(int index)
    {
        var slot = slotPrefab();
        slot.SlotIndex = index;
        rows[rowIndex].Activate();
        rows[rowIndex].Add(slot.Node);
        lockedPlaces[index].Alpha = 0;
        slotLst.Add(slot);
        if (slots[index] != 0)
        {
            slot.Place(TemplateOf(slots[index]));
        }

        if (++rowCounter == SlotsPerRow)
        {
            (rowIndex, rowCounter) = (Math.Min(rowIndex + 1, rows.Count - 1), 0);
        }
    }
}
