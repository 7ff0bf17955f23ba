namespace Reefrise.Core;

/// <summary>
/// The player's whole saved state. Players' files hold these fields under these names and in this order. Nothing here
/// saves: whoever changes the record calls <see cref="GameManager.QuickSave"/>.
/// </summary>
[SavedAs("UserData")]
public sealed class UserData : PlayerData
{
    public const int MostSlots = 12;

    /// <summary>Battles started.</summary>
    public int playCount;
    public UserInfor.FlagType flag;

    /// <summary>The battle fish's level from 1. Zero, or a level beyond the table, stands for the special fish.</summary>
    public int fishLevel = 1;
    public int energy = 5;
    public int numSpinToday = 5;
    public int dailyTaskDoneCount;

    /// <summary>The highest level reached by merging.</summary>
    public int currentMergeLevel = 1;

    /// <summary>The board: each slot's fish level, or 0 if it is empty.</summary>
    public int[] slotsMergeData = [1, 0, 0];
    public bool isFirstTimePlay = true;

    // Each of these is set while its tutorial is still to run.
    public bool hasMergeTutorial = true;
    public bool hasCombatTutorial = true;
    public bool hasSpinTutorial = true;
    public bool hasDailyLoginTutorial = true;

    public int tutorialIndex = 1;
    public bool isMusicOn = true;
    public bool isSoundOn = true;
    public bool isVibrateOn = true;
    public string[] UnlockSkins = ["1"];
    public int[] UnlockLevels = [1];
    public string SkinInUse = "1";

    /// <summary>Fish ever bought on the board; each one raises all prices.</summary>
    public int playerBuyCount;
    public int[] lastBuyCost = [0];

    /// <summary>Gives the arrays that an older file lacks their defaults.</summary>
    public void CheckNullableObject()
    {
        var defaults = new UserData();
        UnlockSkins ??= defaults.UnlockSkins;
        UnlockLevels ??= defaults.UnlockLevels;
        slotsMergeData ??= defaults.slotsMergeData;
        lastBuyCost ??= defaults.lastBuyCost;
    }

    public bool HasSkin(string skinID) => UnlockSkins.Contains(skinID);

    public bool HasFish(int level) => UnlockLevels.Contains(level);

    public void AddSkin(string skinID)
    {
        if (!HasSkin(skinID))
        {
            UnlockSkins = GameUtils.AddItemToArray(UnlockSkins, skinID);
        }
    }

    public void AddFish(int level)
    {
        if (!HasFish(level))
        {
            UnlockLevels = GameUtils.AddItemToArray(UnlockLevels, level);
        }
    }

    /// <summary>Counts one purchase, whatever its <paramref name="level"/>.</summary>
    public void AddBuyCount(int level) => playerBuyCount++;
}
