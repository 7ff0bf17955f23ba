namespace Reefrise.Battle;

/// <summary>The pieces of a fish's node that its <see cref="FishMovement"/> drives.</summary>
/// <param name="fishBody">Its up axis is the heading.</param>
/// <param name="trailRenderer">Shown while boosting.</param>
public sealed record MovementParts(Body fishRb, Node fishBody, BodyFlip bodyFlip, Node trailRenderer, FishAnim? fishAnim);
