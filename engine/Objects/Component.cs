namespace Reefrise.Engine;

/// <summary>A behaviour on a <see cref="Engine.Node"/>. It overrides the hooks that it needs and pays for no other.</summary>
public abstract class Component : IDestructible
{
    private Node? node;
    private Action? stopListening;

    /// <summary>The node that carries this component.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    /// <summary>A disabled component gets no start, update, contact or pointer call. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowNode();
        }
    } = true;

    public bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>One bit for each of the per-frame lists that hold this component.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>Runs the routine's first step now. It ends for good when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Node.StartRoutine(steps);

    /// <summary>Subscribes until this component is destroyed.</summary>
    public void Listen(Signal signal, Action listener)
    {
        signal.Add(listener);
        stopListening += () => signal.Remove(listener);
    }

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    public void Listen<T>(Signal<T> signal, Action<T> listener)
    {
        signal.Add(listener);
        stopListening += () => signal.Remove(listener);
    }

    /// <summary>Once, when the node first becomes live: it is fully built and has its parent.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after <see cref="OnCreate"/> and before the first update or contact.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window went out of sight (<paramref name="paused"/>), minimised, hidden or covered, or came back.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node carrier)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on {node}.");
        }

        node = carrier;
    }

    /// <summary>Runs whichever of the create, enable and disable hooks the node's state calls for.</summary>
    internal void FollowNode()
    {
        if (node is null)
        {
            return;
        }

        if (node.IsLive && !IsCreated)
        {
            IsCreated = true;
            Run(Hook.Create);
        }

        var shouldRun = node.IsLive && Enabled;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Loop.Lifecycle.Enlist(this);
        }

        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void EnsureStarted()
    {
        // A duplicate that destroys itself on creation must not get to act.
        if (!IsStarted && IsRunning && !Node.IsDoomed)
        {
            IsStarted = true;
            Run(Hook.Start);
        }
    }

    internal void Finish()
    {
        stopListening?.Invoke();
        stopListening = null;
        if (IsCreated)
        {
            Run(Hook.Destroy);
        }
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnApplicationPause(true); break;
                case Hook.Resume: OnApplicationPause(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error) when (Faults.Absorb(error))
        {
        }
    }
}
