namespace Reefrise.Engine;

// The node's rectangle, anchored in its parent's. In the arena nodes have no size, so anchors make no difference there.
public partial class Node
{
    private Rect anchors = new(Anchor.Centre, Anchor.Centre);
    private Vector2 pivot = Anchor.Centre;
    private Vector2 sizeDelta;
    private Vector2 size;
    private Vector2 anchoredPosition;
    private Vector2 anchorPoint;

    /// <summary>
    /// The part of the parent, from (0, 0) to (1, 1), that this node is tied to. With an area it stretches along.
    /// </summary>
    public Rect Anchors
    {
        get => anchors;
        set
        {
            anchors = value;
            Relayout();
        }
    }

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Relayout();
        }
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            InvalidateMatrix();
        }
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - (Frame.Size * anchors.Size);
    }

    /// <summary>How much larger the node is than the area of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (value != sizeDelta)
            {
                sizeDelta = value;
                Relayout();
            }
        }
    }

    /// <summary>The rectangle in the node's own coordinates, whose origin is the pivot.</summary>
    public Rect Bounds => new(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The rectangle that the anchors refer to.</summary>
    private protected virtual Rect Frame => Parent?.Bounds ?? default;

    protected virtual void OnResized() { }

    internal void Relayout()
    {
        var frame = Frame;
        var formerSize = size;
        anchorPoint = frame.PointAt(anchors.PointAt(pivot));
        size = Vector2.Max(Vector2.Zero, (frame.Size * anchors.Size) + sizeDelta);
        InvalidateMatrix();
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Relayout();
        }

        if (size != formerSize)
        {
            OnResized();
            Parent?.OnChildChanged();
        }
    }
}
