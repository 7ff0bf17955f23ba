namespace Reefrise.Engine;

/// <summary>A named movement of a rig.</summary>
internal sealed record RigAnimation(float Seconds, RigTrack[] Tracks)
{
    /// <summary>The seconds in which the pose before gives way to this animation.</summary>
    public float BlendIn { get; init; }

    /// <summary>Has no beginning: each rig joins in at a point of its own, so that a crowd does not move in step.</summary>
    public bool Endless { get; init; }
}
