/*
 * Places children left to right, centred in the tallest one's height.
 */
namespace Reefrise.Engine;

/// <summary>Children side by side, centred on one line.</summary>
public class Row(float gap = 0) : LayoutGroup
{
    protected override void Arrange(List<Node> nodes)
    {
        var height = nodes.Count == 0 ? 0 : nodes.Max(static node => node.Size.Y);
        var x = 0f;
        foreach (var node in nodes)
        {
            Place(node, x, (height - node.Size.Y) / 2);
            x += node.Size.X + gap;
        }

        // Drops the gap after the last child: widths 30 and 50 with gap 10 give 90.
        Size = new Vector2(x - gap, height);
    }
}
