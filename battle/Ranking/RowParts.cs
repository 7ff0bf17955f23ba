namespace Reefrise.Battle;

/// <summary>The texts and the flag of a row of the leaderboard.</summary>
public sealed record RowParts(Label rankText, Image flag, Label nameText, Label pointText);
