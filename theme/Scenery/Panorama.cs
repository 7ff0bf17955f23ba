namespace Reefrise.Theme;

/// <summary>A painting that carries on beyond its rectangle: sideways as its mirror image, up and down as its edge.</summary>
internal sealed class Panorama(Sprite painting) : Node("Panorama")
{
    private const int CopiesEachSide = 4;
    private const int HeightsBeyondEdge = 8;

    // The outermost pixels of a raster fade out, and would show as a line between two copies.
    private static readonly Rect Inner = new(0.001f, 0.003f, 0.999f, 0.997f);
    private static readonly Rect TopEdge = Inner.Part(new Rect(0, 0.9999f, 1, 1));
    private static readonly Rect BottomEdge = Inner.Part(new Rect(0, 0, 1, 0.0001f));

    private Raster? surveyed;
    private Rect[] inkedParts = [];
    private Rect? opaque;

    /// <summary>Pixels for each unit of the drawing, where a zooming camera would have it rasterised again and again.</summary>
    public Func<float>? FixedResolution { get; init; }

    public bool ReachesUp { get; init; }

    public bool ReachesDown { get; init; }

    /// <summary>The share of its height, from the bottom, that something else always covers.</summary>
    public float HiddenBelow { get; init; }

    /// <summary>What shows until the painting has been rasterised.</summary>
    public Color StandIn { get; init; }

    protected override void Draw(Painter painter)
    {
        var raster = FixedResolution is null ? painter.RasterOf(painting, Bounds) : App.Art.Find(painting, FixedResolution());
        if (raster is null)
        {
            painter.Fill(Bounds.Grown(Size.X * CopiesEachSide), StandIn);
            return;
        }

        if (raster != surveyed)
        {
            Survey(raster);
        }

        var (box, transform) = (Bounds, painter.Transform);
        var reach = box.Height * HeightsBeyondEdge;
        if (opaque is { } covered)
        {
            var (bottom, top) = (ReachesDown ? box.Min.Y - reach : box.Part(covered).Min.Y, ReachesUp ? box.Max.Y + reach : box.Max.Y);
            var width = box.Width * ((2 * CopiesEachSide) + 1);
            painter.WillCover(new Rect(box.Centre.X - (width / 2), bottom, box.Centre.X + (width / 2), top));
        }

        for (var copy = -CopiesEachSide; copy <= CopiesEachSide; copy++)
        {
            var facing = new Vector2(copy % 2 == 0 ? 1 : -1, 1);
            painter.Transform = Geometry.Compose(new Vector2(copy * box.Width, 0), 0, facing) * transform;
            foreach (var part in inkedParts)
            {
                DrawPart(part, box.Part(Inner.FractionsOf(part)));
            }

            if (ReachesUp)
            {
                DrawPart(TopEdge, new Rect(box.Min.X, box.Max.Y, box.Max.X, box.Max.Y + reach));
            }

            if (ReachesDown)
            {
                DrawPart(BottomEdge, new Rect(box.Min.X, box.Min.Y - reach, box.Max.X, box.Min.Y));
            }
        }

        void DrawPart(Rect part, Rect target)
        {
            if (painter.Sees(target))
            {
                painter.Draw(raster, part, target, Color.White);
            }
        }
    }

    private void Survey(Raster raster)
    {
        var shown = Inner.Part(new Rect(0, HiddenBelow, 1, 1));
        surveyed = raster;
        inkedParts = [.. raster.InkedParts.Select(shown.Intersect).Where(part => !part.IsEmpty)];

        // A painting that fills its rectangle, and so the copies' row, in one part.
        opaque = raster.IsOpaque && inkedParts is [var only] && only == shown ? Inner.FractionsOf(shown) : null;
    }
}
