namespace Reefrise.Engine;

/// <summary>A window onto a taller node, which scrolls by wheel and by drag, and glides on when let go.</summary>
public class ScrollView : Mask, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 140;

    // Speed falls by the factor e in 1 / Friction seconds, so a glide covers speed / Friction units.
    private const float Friction = 5;
    private const float WheelFriction = 16;

    private readonly float padding;
    private float speed;
    private float friction = Friction;
    private float? grip;
    private float offsetLastFrame;

    /// <param name="padding">Room above and below the content.</param>
    public ScrollView(Node content, float padding = 0)
    {
        this.padding = padding;
        Content = content;
        CatchesPointer = true;
        Add(content.Docked(Anchor.Top, 0, -padding));
        Add(new EveryFrame(Glide));
    }

    public Node Content { get; }

    /// <summary>How far the list is scrolled from its top.</summary>
    public float Offset
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = field - padding };
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Size.Y + (2 * padding) - Size.Y);

    public void ScrollTo(float offset) => (Offset, speed) = (offset, 0);

    /// <summary>Scrolls so that a node of the content is as near to the middle as it can be.</summary>
    public void ScrollTo(Node item)
    {
        var y = item.Bounds.Centre.Y;
        for (var node = item; node is not null && node != Content; node = node.Parent)
        {
            y += node.LocalPosition.Y;
        }

        ScrollTo(padding - y - (Size.Y / 2));
    }

    void IDragHandler.OnBeginDrag(Pointer pointer) =>
        (grip, speed, friction) = (ToLocal(pointer.PressPosition).Y - Offset, 0, Friction);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (ToLocal(pointer.Position).Y - grip is { } offset && float.IsFinite(offset))
        {
            Offset = offset;
        }
    }

    void IDragHandler.OnEndDrag(Pointer pointer) => grip = null;

    void IWheelHandler.OnWheel(float notches)
    {
        var stillToGo = speed / friction;
        (speed, friction) = ((stillToGo - (notches * UnitsPerNotch)) * WheelFriction, WheelFriction);
    }

    protected override void OnChildChanged() => Offset = Offset;

    protected override void OnResized() => Offset = Offset;

    private void Glide()
    {
        var seconds = App.Clock.UnscaledDelta;
        if (grip is not null && seconds > 0)
        {
            speed = float.Lerp(speed, (Offset - offsetLastFrame) / seconds, MathF.Min(1, 20 * seconds));
        }
        else if (speed != 0)
        {
            var slowed = speed * MathF.Exp(-friction * seconds);
            Offset += (speed - slowed) / friction;
            speed = MathF.Abs(slowed) < 1 || Offset <= 0 || Offset >= MaxOffset ? 0 : slowed;
        }

        offsetLastFrame = Offset;
    }
}
