/*
 * Routes one pointer's gestures to handlers found by climbing from the node under it. Press picks
 * the press, click and drag targets once; MoveTo and Release then work from those stored targets,
 * while hover, wheel and drop targets are looked up when needed. Pointer.Dragged turns non-null
 * only when a drag really starts, and Press and Release both go through Cancel, which clears the
 * gesture. InputState calls MoveTo before Release, so the release is judged at its own position.
 */
namespace Reefrise.Engine;

/// <summary>Turns the pointer's moves, presses and releases into hovers, clicks, drags and drops.</summary>
internal sealed class PointerRouter(Pointer pointer, LayerStack layers)
{
    private const float DragThresholdCanvasUnits = 10;

    private Target<IHoverHandler>? hovered;
    private Target<IPressHandler>? pressed;
    private Target<IClickHandler>? clicked;
    private Target<IDragHandler>? dragged;

    /// <summary>What the pointer is over; during a takeover, nothing outside it.</summary>
    public Node? Hit() =>
        layers.HitTest(pointer.Position) is { } hit && (App.Loop.Takeover is not { } takeover || hit.IsWithin(takeover))
            ? hit
            : null;

    public void MoveTo(Vector2 pixels)
    {
        pointer.Pixels = pixels;
        if (dragged is not { } drag)
        {
            return;
        }

        // Measured in canvas units: at 0.5 world units each, a drag starts 5 world units from the
        // press.
        var distance = Vector2.Distance(pointer.Position, pointer.PressPosition) / App.Screen.WorldUnitsPerCanvasUnit;
        if (pointer.Dragged is null && distance >= DragThresholdCanvasUnits && drag.Node.AcceptsInput)
        {
            clicked = null;
            // A list that starts to scroll ends the press on a button inside it; a node that is
            // both keeps its press until release.
            if (pressed?.Node != drag.Node)
            {
                EndPress();
            }

            pointer.Dragged = drag.Node;
            drag.Handler.OnBeginDrag(pointer);
        }

        if (pointer.Dragged is { IsLive: true })
        {
            drag.Handler.OnDrag(pointer);
        }
    }

    public void Press()
    {
        // Ends a gesture whose release never came, so that its handlers are not left pressed or
        // dragging.
        Cancel();
        var hit = Hit();
        pointer.IsDown = true;
        pointer.WentDown = App.Loop.Takeover is null;
        pointer.PressPosition = pointer.Position;
        (pressed, clicked, dragged) = (Find<IPressHandler>(hit), Find<IClickHandler>(hit), Find<IDragHandler>(Awake(hit)));
        pressed?.Handler.OnPress(pointer);
    }

    public void Release()
    {
        try
        {
            pointer.IsDown = false;
            EndPress();
            if (pointer.Dragged is { IsLive: true })
            {
                Find<IDropHandler>(Hit())?.Handler.OnDrop(pointer);
            }
            else if (clicked is { } click && Find<IClickHandler>(Hit())?.Handler == click.Handler)
            {
                click.Handler.OnClick(pointer);
            }
        }
        finally
        {
            // Runs even if a handler throws, and sends OnEndDrag after the drop.
            Cancel();
        }
    }

    /// <summary>Ends the gesture under way with no click and no drop.</summary>
    public void Cancel()
    {
        // Taken before the fields are cleared, and null if the drag never passed the threshold, so
        // OnEndDrag only follows an attempted OnBeginDrag.
        var drag = pointer.Dragged is null ? null : dragged;
        (clicked, dragged, pointer.IsDown) = (null, null, false);
        try
        {
            EndPress();
            if (drag is { Node.IsDestroyed: false })
            {
                drag.Value.Handler.OnEndDrag(pointer);
            }
        }
        finally
        {
            pointer.Dragged = null;
        }
    }

    public void TurnWheel(float notches) => Find<IWheelHandler>(Awake(Hit()))?.Handler.OnWheel(notches);

    public void RefreshHover()
    {
        // While something is carried, only what could take it lights up.
        var found = Find<IHoverHandler>(Hit());
        var now = pointer.Dragged is null || found?.Handler is IDropHandler ? found : null;
        if (now?.Handler != hovered?.Handler)
        {
            hovered?.Handler.OnHover(false);
            hovered = now;
            now?.Handler.OnHover(true);
        }
    }

    // A disabled button swallows its clicks, but the list around it must still scroll.
    private static Node? Awake(Node? hit) => hit is { AcceptsInput: false } ? Awake(hit.Parent) : hit;

    private static Target<T>? Find<T>(Node? hit) where T : class
    {
        // A disabled hit finds nothing, not even on its ancestors, unless the caller passes it
        // through Awake first.
        for (var node = hit is { AcceptsInput: true } ? hit : null; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { } handler and not Component { IsRunning: false })
            {
                (handler as Component)?.EnsureStarted();
                return new Target<T>(node, handler);
            }
        }

        return null;
    }

    private void EndPress()
    {
        // Cleared before the call, so the handler hears OnRelease once even if it throws or
        // cancels.
        var press = pressed;
        pressed = null;
        if (press is { Node.IsDestroyed: false })
        {
            press.Value.Handler.OnRelease(pointer);
        }
    }

    private readonly record struct Target<T>(Node Node, T Handler);
}
