namespace Reefrise.Battle;

/// <summary>One upgrade card of content/tables/upgrades.json.</summary>
public sealed class LevelUpdateData
{
    /// <summary>The name of a value is the card's title.</summary>
    public enum Type
    {
        STAMINA,
        DAME,
        SPEED,
        HEAL,
    }

    public required Type type { get; init; }

    /// <summary>Points of damage; for the other types, percent.</summary>
    public required int value { get; init; }

    /// <summary>What follows the value on the card.</summary>
    public required string description { get; init; }

    /// <summary>The name of a <see cref="Sprite"/>.</summary>
    public required string iconSprite { get; init; }
}
