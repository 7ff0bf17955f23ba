using System.Collections;

namespace Reefrise.Engine;

/// <summary>
/// One object of a scene: a place in the tree that carries components. Pictures, texts and widgets derive from it.
/// A collection initializer adds children and components, so a screen reads as one nested declaration.
/// </summary>
public partial class Node(string name = "") : IEnumerable<Node>, IDestructible
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last child lies on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Adds <paramref name="child"/> on top of the others, with its anchored position, scale and rotation as they are.
    /// </summary>
    public void Add(Node child) => child.Reattach(this, keepPlace: false);

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var child in nodes.ToList())
        {
            Add(child);
        }
    }

    public void Add(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        component.FollowNode();
    }

    /// <summary>
    /// Changes parent. The node keeps its place on screen and its routines, and is drawn after its new siblings.
    /// </summary>
    public void SetParent(Node parent) => Reattach(parent, keepPlace: true);

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (Parent is { children: var siblings })
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
            Parent.OnChildChanged();
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node or the first of its components that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <inheritdoc cref="Get{T}"/>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Like <see cref="Get{T}"/>, going on through the ancestors.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every node and component of this type from here down, inactive ones included, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>A child came, went, changed places, was resized or was switched on or off.</summary>
    protected virtual void OnChildChanged() { }

    private void Collect<T>(List<T> found)
    {
        if (this is T self)
        {
            found.Add(self);
        }

        found.AddRange(components.OfType<T>());
        foreach (var child in children)
        {
            child.Collect(found);
        }
    }

    private void Reattach(Node parent, bool keepPlace)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot become a child of its own {parent}.");
        }

        var place = keepPlace ? CapturePlace() : (Place?)null;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Relayout();
        if (place is { } kept)
        {
            RestorePlace(kept);
        }

        parent.OnChildChanged();
        RefreshLiveness();
    }

    private void Detach()
    {
        var former = Parent;
        Parent = null;
        former?.children.Remove(this);
        if (former is { IsDestroyed: false })
        {
            former.OnChildChanged();
        }
    }
}
