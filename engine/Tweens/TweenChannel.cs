namespace Reefrise.Engine;

/// <summary>The properties of its target that a tween writes. A tween silences earlier ones whose channels it covers.</summary>
[Flags]
public enum TweenChannel
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Rotation = 8,
    Size = 16,
    Alpha = 32,
    Color = 64,
    Tint = 128,

    /// <summary>The one number that the target is about: a fill, a volume, a counter.</summary>
    Value = 256,
}
