namespace Reefrise.Battle;

/// <summary>One kind of computer fish.</summary>
/// <param name="rate">Its weight in a weighted draw.</param>
public sealed record FishTemplate(Func<Node> Build, float rate = 0.1f);
