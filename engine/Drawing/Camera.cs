namespace Reefrise.Engine;

/// <summary>The orthographic view onto everything that is not on a <see cref="Canvas"/>.</summary>
public class Camera() : Node("Camera")
{
    public static Camera? Main => App.Scenes.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.InterfaceWorldHeight / 2;

    public Vector2 ViewSize => new Vector2(App.Screen.Aspect, 1) * (2 * OrthographicSize);

    public Rect View => Rect.Around(Position, ViewSize);

    /// <summary>Whether any of a thing that reaches <paramref name="radius"/> around a point is in view.</summary>
    public bool Sees(Vector2 point, float radius = 0) => View.Grown(radius).Contains(point);

    /// <summary>The point of the interface, in its world units, that lies over a point of the arena.</summary>
    public Vector2 ToInterface(Vector2 point) => (point - Position) * (Screen.InterfaceWorldHeight / 2 / OrthographicSize);

    protected override void OnLiveChanged()
    {
        if (IsLive || Main == this)
        {
            App.Scenes.Camera = IsLive ? this : null;
        }
    }
}
