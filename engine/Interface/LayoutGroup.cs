namespace Reefrise.Engine;

/// <summary>Places its active children and takes the size that they need, at once whenever one of them changes.</summary>
public abstract class LayoutGroup : Node
{
    private readonly List<Node> placed = [];
    private bool isArranging;

    /// <summary>Sets the group's size and calls <see cref="Place"/> for each of <paramref name="nodes"/>.</summary>
    protected abstract void Arrange(List<Node> nodes);

    /// <summary>Puts a child's top left corner so far to the right of the group's, and so far below it.</summary>
    protected static void Place(Node child, float right, float down)
    {
        var corner = new Rect(Anchor.TopLeft, Anchor.TopLeft);
        if (child.Anchors != corner)
        {
            child.Anchors = corner;
        }

        child.AnchoredPosition = new Vector2(right - child.Bounds.Min.X, -down - child.Bounds.Max.Y);
    }

    protected sealed override void OnChildChanged()
    {
        if (isArranging)
        {
            return;
        }

        isArranging = true;
        placed.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsActive)
            {
                placed.Add(Children[i]);
            }
        }

        Arrange(placed);
        isArranging = false;
    }
}
