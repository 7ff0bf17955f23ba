namespace Reefrise.Rewards;

/// <summary>The days of the login cycle, in order.</summary>
public sealed record LoginTable(RewardElementData[] days);
