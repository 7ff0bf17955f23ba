namespace Reefrise.Home;

/// <summary>The rarity frame of a fish card.</summary>
public class ShopFishSlot : Component
{
    public required RarityFrame slotFrame { get; init; }

    public void SetType(ObjectData.Type type) => slotFrame.Rarity = (Rarity)type;
}
