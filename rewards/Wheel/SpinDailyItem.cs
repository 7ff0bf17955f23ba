namespace Reefrise.Rewards;

/// <summary>One slot of the wheel.</summary>
public sealed class SpinDailyItem : Component
{
    public enum ItemType
    {
        COIN1,
        COIN2,
        COIN3,
        DIAMOND1,
        DIAMOND2,
        GIFT1,
        GIFT2,
        SKIN,
    }

    public required ItemType type { get; init; }

    /// <summary>Its weight in the draw.</summary>
    public float rate { get; init; } = 0.1f;

    /// <summary>Its place in the wheel's list.</summary>
    public int index { get; set; }

    public required Label valueText { get; init; }

    public ItemType GetItemType() => type;

    public void Initialize()
    {
        if (type != ItemType.SKIN)
        {
            valueText.Text = SpinPrize.Of(type).Text;
        }
    }
}
