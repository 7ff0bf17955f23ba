namespace Reefrise.Engine;

/// <summary>Moves the bodies and reports trigger entries after each fixed step, and answers overlap queries.</summary>
public sealed class PhysicsWorld
{
    private const long Stale = -1;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly SpatialHash grid = new();
    private readonly List<Collider> nearby = [];
    private readonly List<(Collider Trigger, Collider Other)> entries = [];
    private long filedInFrame = Stale;

    /// <summary>
    /// Fills <paramref name="found"/> with the colliders that overlap a circle. Colliders are measured once a frame, so
    /// one that has been moved since this frame's first query or last step is found where it was then.
    /// </summary>
    public void OverlapCircle(Vector2 centre, float radius, List<Collider> found, int layers = Collider.AllLayers)
    {
        if (filedInFrame != App.Clock.Frame)
        {
            FileColliders();
        }

        grid.Find(Shape.Circle(centre, radius), layers, found);
    }

    /// <summary>One of the colliders that overlap a circle, if there is any.</summary>
    public Collider? OverlapCircle(Vector2 centre, float radius, int layers)
    {
        OverlapCircle(centre, radius, nearby, layers);
        return nearby.Count > 0 ? nearby[0] : null;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        filedInFrame = Stale;
    }

    internal void Remove(Collider collider)
    {
        var last = colliders[^1];
        colliders[last.Slot = collider.Slot] = last;
        colliders.RemoveAt(colliders.Count - 1);
        filedInFrame = Stale;
        if (colliders.Count == 0)
        {
            // One collider left in a buffer would keep its whole scene in memory.
            grid.Rebuild(colliders);
            nearby.Clear();
        }
    }

    internal void Step()
    {
        foreach (var body in bodies)
        {
            body.Step();
        }

        filedInFrame = Stale;
        entries.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Contacts is { } contacts)
            {
                FindEntries(collider, contacts);
            }
        }

        foreach (var (trigger, other) in entries)
        {
            Report(trigger, other);
        }
    }

    private static void Report(Collider trigger, Collider other)
    {
        var components = trigger.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // An earlier contact of this step may have switched either of them off.
            if (trigger.IsRunning && other.IsRunning && components[i] is ITriggerHandler handler && components[i].IsRunning)
            {
                App.Loop.Lifecycle.StartPending();
                Faults.Guard(static entry => entry.handler.OnTriggerEnter(entry.other), (handler, other));
            }
        }
    }

    private void FindEntries(Collider trigger, ContactList contacts)
    {
        if (filedInFrame == Stale)
        {
            FileColliders();
        }

        contacts.BeginStep();
        grid.Find(grid.ShapeAt(trigger.Slot), trigger.Senses, nearby);
        foreach (var other in nearby)
        {
            var isOwn = other == trigger || (other.Body is not null && other.Body == trigger.Body);
            if (!isOwn && contacts.Touch(other))
            {
                entries.Add((trigger, other));
            }
        }
    }

    private void FileColliders()
    {
        grid.Rebuild(colliders);
        filedInFrame = App.Clock.Frame;
    }
}
