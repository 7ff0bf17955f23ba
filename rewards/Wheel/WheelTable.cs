namespace Reefrise.Rewards;

/// <summary>What the wheel can give.</summary>
/// <param name="skinLevel">The level of the fish on the SKIN slot.</param>
/// <param name="slots">Clockwise from the top.</param>
public sealed record WheelTable(int skinLevel, WheelTable.Slot[] slots)
{
    /// <param name="rate">Its weight in the draw.</param>
    public sealed record Slot(SpinDailyItem.ItemType type, float rate);
}
