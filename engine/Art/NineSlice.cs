namespace Reefrise.Engine;

/// <summary>
/// The borders of a drawing that keep their size while its middle stretches. A drawing with no top and bottom border is
/// a pill: it scales with the height and stretches only sideways.
/// </summary>
internal sealed record NineSlice(Vector2 LeftBottom, Vector2 RightTop)
{
    public void Draw(Painter painter, Sprite sprite, Rect box, float borderScale, Color color)
    {
        var borders = LeftBottom + RightTop;
        var room = box.Size / Vector2.Max(borders, new Vector2(float.Epsilon));
        var scale = MathF.Min(borders.Y == 0 ? box.Height / sprite.Size.Y : borderScale, MathF.Min(room.X, room.Y));
        if (App.Art.Find(sprite, painter.PixelsPerUnit * scale) is not { } raster)
        {
            return;
        }

        var size = sprite.Size;
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, LeftBottom / size, Vector2.One - (RightTop / size), Vector2.One];
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + (LeftBottom * scale), box.Max - (RightTop * scale), box.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                painter.Draw(raster, Cell(cuts, column, row), Cell(edges, column, row), color);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X, lines[row + 1].Y);
}
