namespace Reefrise.Battle;

/// <summary>Marks the water in which fish swallow each other by points. The rules are all in <see cref="Fish"/>.</summary>
public sealed class FeedingSystem : Component;
