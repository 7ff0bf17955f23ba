/*
 * Fills a fish card from one entry of the level table, whose type serves both SetType and, cast to
 * Rarity, the badge.
 */
namespace Reefrise.Home;

/// <summary>The card of a fish on offer.</summary>
public sealed class BonusLevelInfor : ShopFishSlot
{
    public required FishPicture fishAnim { get; init; }

    public required LevelBadge levelText { get; init; }

    public void SetInfor(ObjectData data)
    {
        SetType(data.type);
        fishAnim.Skin = data.skinID;
        (levelText.Level, levelText.Rarity) = (data.level, (Rarity)data.type);
    }
}
