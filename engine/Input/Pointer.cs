namespace Reefrise.Engine;

/// <summary>The mouse, which stands for a finger.</summary>
public sealed class Pointer
{
    /// <summary>From the bottom left of the screen.</summary>
    public Vector2 Pixels { get; internal set; } = new(-1);

    /// <summary>In the interface's world units, like <see cref="Node.Position"/>.</summary>
    public Vector2 Position => App.Screen.PixelsToInterface(Pixels);

    /// <summary>Where the present or last press began, in the interface's world units.</summary>
    public Vector2 PressPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>A press began in this frame, even if it has ended again.</summary>
    public bool WentDown { get; internal set; }

    /// <summary>The node whose drag is under way.</summary>
    public Node? Dragged { get; internal set; }
}
