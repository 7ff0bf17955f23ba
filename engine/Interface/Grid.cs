namespace Reefrise.Engine;

/// <summary>Children in the middle of equal cells, row by row from the top left.</summary>
public class Grid(int columns, Vector2 cell, Vector2 gap = default) : LayoutGroup
{
    protected override void Arrange(List<Node> nodes)
    {
        var pitch = cell + gap;
        for (var i = 0; i < nodes.Count; i++)
        {
            var corner = (new Vector2(i % columns, i / columns) * pitch) + ((cell - nodes[i].Size) / 2);
            Place(nodes[i], corner.X, corner.Y);
        }

        Size = (new Vector2(columns, (nodes.Count + columns - 1) / columns) * pitch) - gap;
    }
}
