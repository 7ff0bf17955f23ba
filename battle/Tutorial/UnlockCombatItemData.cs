namespace Reefrise.Battle;

/// <summary>The words of one notice of a new battle feature.</summary>
public sealed record UnlockCombatItemData(string title, string description);
