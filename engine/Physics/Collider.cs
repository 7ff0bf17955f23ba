namespace Reefrise.Engine;

/// <summary>
/// A trigger shape that follows its node's place and scale. The <see cref="ITriggerHandler"/>s of the same node are told
/// what enters it. Colliders of one <see cref="Body"/> never meet.
/// </summary>
public abstract class Collider : Component
{
    public const int AllLayers = ~0;

    /// <summary>One bit; a mask is several of them together.</summary>
    public int Layer { get; init; } = 1;

    /// <summary>The layers whose entry this collider reports.</summary>
    public int Senses { get; init; } = AllLayers;

    public string Tag { get; init; } = "";

    internal Body? Body { get; private set; }

    internal ContactList? Contacts { get; private set; }

    /// <summary>Counts the times it was switched on; each time it meets its overlaps anew.</summary>
    internal int Activation { get; private set; }

    internal int Slot { get; set; }

    /// <summary>Where the collider is now, in world units.</summary>
    internal abstract Shape Measure();

    protected override void OnCreate()
    {
        Body = Node.FindAbove<Body>();
        Contacts = Node.Get<ITriggerHandler>() is null ? null : new ContactList();
    }

    protected override void OnEnable()
    {
        Activation++;
        Contacts?.Clear();
        App.Physics.Add(this);
    }

    protected override void OnDisable() => App.Physics.Remove(this);
}

/// <summary>A circle around the node's origin, which grows with the larger axis of its scale.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override Shape Measure()
    {
        var scale = Node.WorldScale;
        return Shape.Circle(Node.Position, Radius * MathF.Max(scale.X, scale.Y));
    }
}

/// <summary>An upright box around the node's origin.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    public Vector2 Size { get; set; } = size;

    internal override Shape Measure() => new(Node.Position, Size * Node.WorldScale / 2, Radius: 0);
}
