namespace Reefrise.Core;

/// <summary>One entry of the quest catalogue.</summary>
public sealed class QuestData
{
    public enum QuestType
    {
        DAILY,
        MAIN,
    }

    public enum RewardType
    {
        COIN,
        DIAMOND,
    }

    public required string id { get; init; }

    public required QuestType type { get; init; }

    public required string description { get; init; }

    /// <summary>The drawing beside the description.</summary>
    public string icon { get; init; } = "icons/mission";

    /// <summary>The count that completes the task.</summary>
    public required int requestCount { get; init; }

    public required int reward { get; init; }

    public required RewardType rewardType { get; init; }
}
