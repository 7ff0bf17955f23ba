namespace Reefrise.Core;

// What the board and the choice of the battle fish write into the record.
public sealed partial class GameManager
{
    /// <summary>A merge reached a new highest level, which it passes.</summary>
    public static readonly Signal<int> OnLevelUp = new();

    private const int EmptySlot = 0;

    public void OnBuyMergeObject(int slotIndex, int level) => SetSlot(slotIndex, level);

    public void OnSellObject(int slotIndex) => SetSlot(slotIndex, EmptySlot);

    public void OnUpgradeMergeFish(int newLevel, int slotIndex) => SetSlot(slotIndex, newLevel);

    public void OnMerge(int newLevel, int slotIndex, int dragSlotIndex)
    {
        userData.slotsMergeData[slotIndex] = newLevel;
        SetSlot(dragSlotIndex, EmptySlot);
    }

    public void OnSwapObject(int slotIndex, int dragSlotIndex)
    {
        var slots = userData.slotsMergeData;
        (slots[slotIndex], slots[dragSlotIndex]) = (slots[dragSlotIndex], slots[slotIndex]);
        QuickSave();
    }

    /// <summary>Records a new highest level, which also adds a slot until the board is whole.</summary>
    public void OnLevelMergeUp(int nextLevel)
    {
        userData.currentMergeLevel = nextLevel;
        userData.lastBuyCost = GameUtils.AddItemToArray(userData.lastBuyCost, 0);
        if (userData.slotsMergeData.Length < UserData.MostSlots)
        {
            userData.slotsMergeData = GameUtils.AddItemToArray(userData.slotsMergeData, EmptySlot);
        }

        FirebaseManager.Live?.MergeMaxLevelUnLocked(nextLevel);
        QuickSave();
        OnLevelUp.Raise(nextLevel);
    }

    public void OnChangeSkin(string skinID)
    {
        userData.SkinInUse = skinID;
        QuickSave();
    }

    /// <param name="level">0 for the special fish.</param>
    public void OnChangeFishLevel(int level)
    {
        userData.fishLevel = level;
        QuickSave();
    }

    /// <summary>
    /// The skin and the level of the battle fish in one save: a kill between two saves would leave the picture of one fish
    /// under the name and numbers of another.
    /// </summary>
    /// <inheritdoc cref="OnChangeFishLevel"/>
    public void OnChangeBattleFish(string skinID, int level)
    {
        (userData.SkinInUse, userData.fishLevel) = (skinID, level);
        QuickSave();
    }

    private void SetSlot(int slotIndex, int level)
    {
        userData.slotsMergeData[slotIndex] = level;
        QuickSave();
    }
}
