namespace Reefrise.Engine;

/// <summary>Children one below the other.</summary>
/// <param name="align">Where narrower children stand: 0 is left, 0.5 the middle and 1 right.</param>
public class Column(float gap = 0, float align = 0.5f) : LayoutGroup
{
    protected override void Arrange(List<Node> nodes)
    {
        var width = nodes.Count == 0 ? 0 : nodes.Max(static node => node.Size.X);
        var y = 0f;
        foreach (var node in nodes)
        {
            Place(node, (width - node.Size.X) * align, y);
            y += node.Size.Y + gap;
        }

        Size = new Vector2(width, y - gap);
    }
}
