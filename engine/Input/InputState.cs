namespace Reefrise.Engine;

/// <summary>The queue of what the player did, and the state of pointer and keys that follows from it.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> queue = new();
    private readonly LayerStack layers;
    private readonly PointerRouter router;
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];
    private readonly HashSet<Key> wentUp = [];
    private double lastStirred = double.NegativeInfinity;

    internal InputState(LayerStack layers)
    {
        this.layers = layers;
        router = new PointerRouter(Pointer, layers);
    }

    public Pointer Pointer { get; } = new();

    /// <summary>
    /// Whoever takes the keyboard for typing. The game then sees no key but Escape. A press elsewhere clears it.
    /// </summary>
    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                App.Platform.SetTextInput(value is not null);
            }
        }
    }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key) => wentDown.Contains(key);

    public bool WentUp(Key key) => wentUp.Contains(key);

    /// <summary>
    /// When the player last did something, or a new scene came, by <see cref="FrameClock.RealTime"/>; for as long as the
    /// pointer or a key is held, now.
    /// </summary>
    public double LastStirred => Pointer.IsDown || held.Count > 0 ? App.Clock.RealTime : lastStirred;

    /// <summary>Reports an event, which takes effect in the next frame.</summary>
    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    /// <summary>The node that would catch a press at a point in the interface's world units.</summary>
    public Node? HitTest(Vector2 point) => layers.HitTest(point);

    /// <summary>Lets go of the pointer and all keys, as when the window loses them.</summary>
    public void ReleaseAll()
    {
        queue.Clear();
        wentUp.UnionWith(held);
        held.Clear();
        Faults.Guard(router.Cancel);
    }

    internal void Stir() => lastStirred = App.Clock.RealTime;

    internal void Dispatch()
    {
        if (queue.Count > 0)
        {
            Stir();
        }

        while (queue.TryDequeue(out var input))
        {
            Faults.Guard(static next => next.state.Handle(next.input), (state: this, input));
        }
    }

    internal void RefreshHover() => Faults.Guard(static router => router.RefreshHover(), router);

    internal void EndFrame()
    {
        Pointer.WentDown = false;
        wentDown.Clear();
        wentUp.Clear();
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEvent.Kinds.PointerMoved:
                router.MoveTo(input.Pixels);
                break;
            case InputEvent.Kinds.PointerPressed:
                Pointer.Pixels = input.Pixels;
                Focus = router.Hit()?.FindAbove<IKeyboardHandler>() == Focus ? Focus : null;
                router.Press();
                break;
            case InputEvent.Kinds.PointerReleased:
                router.MoveTo(input.Pixels);
                router.Release();
                break;
            case InputEvent.Kinds.WheelTurned:
                router.TurnWheel(input.Notches);
                break;
            case InputEvent.Kinds.KeyPressed:
                PressKey(input.Key, input.Modifiers);
                break;
            case InputEvent.Kinds.KeyReleased when held.Remove(input.Key):
                wentUp.Add(input.Key);
                break;
            case InputEvent.Kinds.TextTyped when App.Loop.Takeover is null:
                Focus?.OnText(input.Text ?? "");
                break;
        }
    }

    private void PressKey(Key key, KeyModifiers modifiers)
    {
        if (App.Loop.Takeover is not null)
        {
            return;
        }

        if (Focus is { } focus && key != Key.Escape)
        {
            focus.OnKey(key, modifiers);
        }
        else if (held.Add(key))
        {
            wentDown.Add(key);
        }
    }
}
