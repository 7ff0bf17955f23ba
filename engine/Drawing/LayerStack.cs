namespace Reefrise.Engine;

/// <summary>The order of the live layers, which drawing walks upwards and the pointer downwards.</summary>
internal sealed class LayerStack(Node top)
{
    private readonly List<Layer> layers = [];

    /// <summary>The layers from the lowest to the highest. The list is reused by the next call.</summary>
    public List<Layer> Gather()
    {
        layers.Clear();
        layers.Add(new Layer(top, Order: 0, OnInterface: false));
        GatherBelow(top, onInterface: false);
        return layers;
    }

    /// <summary>The topmost node of the interface that catches the pointer at a point in the interface's world units.</summary>
    public Node? HitTest(Vector2 point)
    {
        Gather();
        for (var i = layers.Count - 1; i >= 0 && layers[i].OnInterface; i--)
        {
            if (!IsIgnored(layers[i].Root) && HitTest(layers[i].Root, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static bool IsIgnored(Node? node) => node is not null && (node.IgnoresPointer || IsIgnored(node.Parent));

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (node is not Mask mask || mask.Shows(mask.ToLocal(point)))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i] is { IsLive: true, IgnoresPointer: false, DrawOrder: null } child
                    && HitTest(child, point) is { } hit)
                {
                    return hit;
                }
            }
        }

        return node.CatchesPointer && node.Bounds.Contains(node.ToLocal(point)) ? node : null;
    }

    private void GatherBelow(Node parent, bool onInterface)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is { IsLive: true } child)
            {
                var childOnInterface = onInterface || child is Canvas;
                if (child.DrawOrder is { } order)
                {
                    Insert(new Layer(child, order, childOnInterface));
                }

                GatherBelow(child, childOnInterface);
            }
        }
    }

    private void Insert(Layer layer)
    {
        var index = layers.Count;
        while (index > 0 && layers[index - 1].LiesAbove(layer))
        {
            index--;
        }

        layers.Insert(index, layer);
    }

    public readonly record struct Layer(Node Root, int Order, bool OnInterface)
    {
        public bool LiesAbove(Layer other) => OnInterface == other.OnInterface ? Order > other.Order : OnInterface;
    }
}
