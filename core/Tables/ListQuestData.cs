/*
 * Holds the daily and main quests, whose ids GameTables keeps distinct across both lists.
 */
namespace Reefrise.Core;

/// <summary>The quest catalogue.</summary>
public sealed class ListQuestData
{
    public required QuestData[] dailyList { get; init; }

    public required QuestData[] mainList { get; init; }
}
