namespace Reefrise.Battle;

/// <summary>Shows where the water ends to either side: a net hung from a rope of floats.</summary>
internal sealed class ArenaEdge(Rect water) : Node(nameof(ArenaEdge))
{
    private static readonly Sprite Net = "battle/net";
    private static readonly Vector2 NetSize = new(6, 3);

    protected override void Draw(Painter painter)
    {
        var straight = painter.Transform;
        for (var side = -1; side <= 1; side += 2)
        {
            painter.Transform = Matrix3x2.CreateScale(side, 1) * straight;
            for (var y = water.Min.Y; y < water.Max.Y; y += NetSize.Y)
            {
                var corner = new Vector2(water.Max.X, y);
                painter.Draw(Net, new Rect(corner, corner + NetSize), Color.White);
            }
        }
    }
}
