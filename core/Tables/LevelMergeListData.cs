namespace Reefrise.Core;

/// <summary>The fish table.</summary>
public sealed class LevelMergeListData
{
    public const int SpecialLevel = -1;

    /// <summary>Level 1 first.</summary>
    public required ObjectData[] listLevelData { get; init; }

    /// <summary>The extra battle fish of the login cycle's last day. It is never on the board.</summary>
    public required ObjectData specialData { get; init; }

    /// <summary>Whether a <see cref="UserData.fishLevel"/> stands for the special fish.</summary>
    public bool IsSpecial(int fishLevel) => fishLevel < 1 || fishLevel > listLevelData.Length;

    /// <summary>The row that a <see cref="UserData.fishLevel"/> stands for.</summary>
    public ObjectData BattleFish(int fishLevel) => IsSpecial(fishLevel) ? specialData : listLevelData[fishLevel - 1];

    public bool HasSkin(string? skinID) => specialData.skinID == skinID || listLevelData.Any(row => row.skinID == skinID);
}
