namespace Reefrise.Engine;

/// <summary>How a node is drawn away from where it is. See <see cref="Node.DrawPose"/>.</summary>
public readonly record struct Pose(Vector2 Offset, float Turn, Vector2 Scale)
{
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One);

    public static Pose Moved(Vector2 offset) => Rest with { Offset = offset };

    public static Pose Turned(float degrees) => Rest with { Turn = degrees };

    public static Pose Grown(float scale) => Rest with { Scale = new Vector2(scale) };
}
