namespace Reefrise.Engine;

/// <summary>The on-screen stick. It follows the pointer while it is held, and otherwise WASD and the arrow keys.</summary>
public class Stick : Node, IPressHandler
{
    private const float DeadZone = 0.1f;

    private readonly float reach;
    private bool isHeld;

    /// <param name="handle">The knob; it stays above the other children.</param>
    /// <param name="reach">How far the knob moves from the middle.</param>
    public Stick(Node handle, float reach)
    {
        this.reach = reach;
        CatchesPointer = true;
        Handle = handle.Posed(() => Pose.Moved(Direction * reach));
        Add(handle);
    }

    public Node Handle { get; }

    /// <summary>At most 1 long; zero while the stick is released or hidden.</summary>
    public Vector2 Direction => !IsLive ? Vector2.Zero : isHeld ? PointerDirection() : KeyDirection();

    void IPressHandler.OnPress(Pointer pointer) => isHeld = true;

    void IPressHandler.OnRelease(Pointer pointer) => isHeld = false;

    protected override void OnChildChanged()
    {
        if (Children.Count > 0 && Children[^1] != Handle && Handle.Parent == this)
        {
            Handle.BringToFront();
        }
    }

    private static Vector2 KeyDirection() =>
        new Vector2(Push(Key.D, Key.Right) - Push(Key.A, Key.Left), Push(Key.W, Key.Up) - Push(Key.S, Key.Down)).Normalized();

    private static float Push(Key letter, Key arrow) => App.Input.IsHeld(letter) || App.Input.IsHeld(arrow) ? 1 : 0;

    private Vector2 PointerDirection()
    {
        var pull = (ToLocal(App.Input.Pointer.Position) - Bounds.Centre) / reach;
        return pull.Length() > DeadZone ? Geometry.ClampLength(pull, 1) : Vector2.Zero;
    }
}
