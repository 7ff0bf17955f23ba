namespace Reefrise.Battle;

/// <summary>
/// Keeps lettering in the arena upright and of one size on screen, whatever the zoom. It is laid out in canvas
/// units.
/// </summary>
internal static class Legible
{
    /// <summary>The arena units that one canvas unit covers at the present zoom.</summary>
    public static float Unit => (Camera.Main?.ViewSize.Y ?? Screen.InterfaceWorldHeight) / App.Screen.CanvasSize.Y;

    /// <summary>For a node that lies directly in the arena.</summary>
    public static Pose InArena() => Pose.Grown(Unit);

    /// <summary>For a child of a fish, which grows and shakes.</summary>
    public static Func<Pose> On(Node fish) => () =>
        new Pose(Vector2.Zero, -fish.Rotation, new Vector2(Unit / MathF.Max(1, fish.Scale.X)));
}
