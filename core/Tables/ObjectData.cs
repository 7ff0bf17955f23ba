using System.Text.Json.Serialization;

namespace Reefrise.Core;

/// <summary>One row of the fish table.</summary>
public sealed class ObjectData
{
    public enum Type
    {
        Common,
        Epic,
        Legendary,
        Mythic,
    }

    public required int level { get; init; }

    public required string fishName { get; init; }

    /// <summary>The next level's board piece, set by <see cref="MergeObjectListData"/>; none at the top.</summary>
    [JsonIgnore]
    public PieceTemplate? nextLevelPrefab { get; internal set; }

    /// <summary>The coins that selling the fish pays.</summary>
    public required double price { get; init; }

    public required string skinID { get; init; }

    public required int health { get; init; }

    public required int damage { get; init; }

    /// <summary>The seconds between two coin drops on the board.</summary>
    public required float makeGoldTime { get; init; }

    /// <summary>The coins of one drop.</summary>
    public required double goldPerSecond { get; init; }

    public required Type type { get; init; }
}
