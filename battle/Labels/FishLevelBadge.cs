namespace Reefrise.Battle;

/// <summary>A level in the colour of the fish that belongs to it.</summary>
public sealed class FishLevelBadge : LevelBadge
{
    public void Show(int shownLevel, ObjectData row) => (Level, Rarity) = (shownLevel, (Rarity)row.type);
}
