namespace Reefrise.Engine;

// Activation, routines and destruction.
public partial class Node
{
    // Hooks may switch other nodes on and off, so each refresh works on its own stretch at the end of this list.
    private static readonly List<Node> Changed = [];

    private bool isMarkedForDestruction;

    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Will be destroyed at the end of this frame.</summary>
    public bool IsDoomed => isMarkedForDestruction || (Parent?.IsDoomed ?? false);

    /// <summary>Counts the times this node stopped being live; a routine belongs to one such life.</summary>
    internal int Life { get; private set; }

    public void SetActive(bool active)
    {
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        Parent?.OnChildChanged();
        RefreshLiveness();
    }

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);

    /// <inheritdoc cref="Component.StartRoutine"/>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Loop.Routines.Start(this, steps);

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!isMarkedForDestruction && !IsDestroyed)
        {
            isMarkedForDestruction = true;
            App.Loop.Lifecycle.Doom(this);
        }
    }

    public void DestroyAfter(float seconds) => this.After(seconds, Destroy);

    /// <summary><see cref="IsLive"/> changed. For widgets; behaviours use the hooks of <see cref="Component"/>.</summary>
    protected virtual void OnLiveChanged() { }

    /// <summary>The place to free native resources.</summary>
    protected virtual void OnDestroyed() { }

    internal static Node CreateTop() => new("Top") { IsLive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshLiveness();
        Finish();
        Detach();
    }

    private void Finish()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Finish();
        }

        Faults.Guard(static node => node.OnDestroyed(), this);
        foreach (var child in children.ToArray())
        {
            child.Finish();
        }
    }

    private void RefreshLiveness()
    {
        // The whole subtree changes state before any hook runs, so that a hook never sees it half done.
        var first = Changed.Count;
        SpreadLiveness();
        try
        {
            for (int i = first, end = Changed.Count; i < end; i++)
            {
                Changed[i].AnnounceLiveness();
            }
        }
        finally
        {
            Changed.RemoveRange(first, Changed.Count - first);
        }
    }

    private void SpreadLiveness()
    {
        var live = IsActive && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        Life += live ? 0 : 1;
        Changed.Add(this);
        foreach (var child in children)
        {
            child.SpreadLiveness();
        }
    }

    private void AnnounceLiveness()
    {
        Faults.Guard(static node => node.OnLiveChanged(), this);
        for (var i = 0; i < components.Count; i++)
        {
            components[i].FollowNode();
        }
    }
}
