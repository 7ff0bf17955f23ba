using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>
/// The pictures of a node that keeps a layer: one for each stretch of still nodes in drawing order, with the nodes that
/// move by themselves, or have just changed, drawn anew between them.
/// </summary>
internal sealed class KeptLayer : IDisposable
{
    // Room around each stretch for smoothing at the edges of its pictures.
    private const float Margin = 2;

    // A node that changed within so many frames is drawn anew in each frame, and leaves the others' pictures alone.
    private const int RestlessFrames = 30;
    private const int FramesBetweenSweeps = 600;

    private readonly List<Stretch> stretches = [new()];
    private readonly List<Picture> pictures = [];
    private readonly List<(Node Node, Matrix3x2 ToPixels, Color Inherited)> lively = [];
    private readonly Dictionary<Node, (int Look, long ChangedAt, long SeenAt)> looks = [];
    private readonly List<Node> gone = [];
    private long nextSweep = FramesBetweenSweeps;

    /// <summary>The frame in which it was last drawn.</summary>
    public long LastDrawn { get; set; }

    /// <summary>Those drawn in each frame, in order: each comes after the stretch of its number.</summary>
    public IReadOnlyList<(Node Node, Matrix3x2 ToPixels, Color Inherited)> Lively => lively;

    public int StretchCount => lively.Count + 1;

    /// <summary>Begins a survey of the node and all below it.</summary>
    public void BeginSurvey(Vector2 screen)
    {
        lively.Clear();
        stretches[0].Begin(screen);
    }

    /// <summary>Remembers a node's own look, and tells whether it has changed lately.</summary>
    public bool HasJustChanged(Node node, int look, long frame)
    {
        // One not looked at in the frame before, being new or below one that was restless, is taken as it is.
        var changedAt = !looks.TryGetValue(node, out var last) || last.SeenAt != frame - 1 ? frame - RestlessFrames
            : last.Look == look ? last.ChangedAt
            : frame;
        looks[node] = (look, changedAt, frame);
        if (frame >= nextSweep)
        {
            Sweep(frame);
        }

        return frame - changedAt < RestlessFrames;
    }

    /// <summary>A still node of the present stretch, with its own look and, if it draws, its pixels.</summary>
    public void AddStill(int look, Rect? pixels)
    {
        var stretch = stretches[lively.Count];
        stretch.Look.Add(look);
        if (pixels is { } ink)
        {
            stretch.AddInk(ink.Grown(Margin));
        }
    }

    /// <summary>A node not kept in a picture, such as one hidden or drawn anew in each frame.</summary>
    public void AddMark(int mark) => stretches[lively.Count].Look.Add(mark);

    /// <summary>A node drawn anew in each frame, which ends the present stretch.</summary>
    public void AddLively(Node node, Matrix3x2 toPixels, Color inherited, Vector2 screen)
    {
        lively.Add((node, toPixels, inherited));
        if (stretches.Count == lively.Count)
        {
            stretches.Add(new Stretch());
        }

        stretches[lively.Count].Begin(screen);
    }

    /// <summary>Gives each stretch a picture made earlier for the same look, where there is one.</summary>
    /// <returns>Whether some stretch has none, and wants <see cref="BeginPicture"/>.</returns>
    public bool MatchPictures()
    {
        foreach (var picture in pictures)
        {
            picture.IsTaken = false;
        }

        var isAnyMissing = false;
        for (var i = 0; i < StretchCount; i++)
        {
            var stretch = stretches[i];
            var look = stretch.Look.ToHashCode();
            stretch.Picture = null;
            foreach (var picture in pictures)
            {
                if (!picture.IsTaken && picture.Look == look)
                {
                    stretch.Picture = picture;
                    break;
                }
            }

            stretch.Picture?.IsTaken = true;
            isAnyMissing |= stretch.Picture is null && stretch.Tiles.Count > 0;
        }

        return isAnyMissing;
    }

    /// <summary>Readies cleared surfaces for a stretch that has no picture yet, one for each separate part of it.</summary>
    /// <returns>The number of parts to draw, none if the stretch has its picture or shows nothing.</returns>
    public int BeginPicture(int index, Rect screen, GRContext? gpu)
    {
        var stretch = stretches[index];
        if (stretch.Picture is not null || stretch.Tiles.Count == 0)
        {
            return 0;
        }

        var picture = pictures.Find(picture => !picture.IsTaken && picture.Fits(stretch.Tiles, screen))
            ?? pictures.Find(picture => !picture.IsTaken)
            ?? new Picture();
        if (!pictures.Contains(picture))
        {
            pictures.Add(picture);
        }

        (stretch.Picture, picture.IsTaken) = (picture, true);
        return picture.Ready(stretch.Tiles, screen, gpu);
    }

    /// <summary>The surface of one part of a stretch's picture, and where its top left corner lies on the screen.</summary>
    public (SKSurface Surface, SKPointI Corner) TileOf(int index, int tile) => stretches[index].Picture!.TileOf(tile);

    /// <param name="isWhole">False if some art was missing, and the picture is to be made again.</param>
    public void EndPicture(int index, bool isWhole)
    {
        var stretch = stretches[index];
        stretch.Picture?.Finish(isWhole ? stretch.Look.ToHashCode() : null);
    }

    /// <summary>Shows the picture of a stretch, if it has one.</summary>
    public void Show(int index, Painter painter) => stretches[index].Picture?.Show(painter);

    public void Dispose()
    {
        foreach (var picture in pictures)
        {
            picture.Dispose();
        }
    }

    /// <summary>Forgets the nodes that have not been seen for a while, such as those destroyed, and unused pictures.</summary>
    private void Sweep(long frame)
    {
        nextSweep = frame + FramesBetweenSweeps;
        foreach (var (node, last) in looks)
        {
            if (frame - last.SeenAt > FramesBetweenSweeps)
            {
                gone.Add(node);
            }
        }

        foreach (var node in gone)
        {
            looks.Remove(node);
        }

        gone.Clear();
        for (var i = pictures.Count - 1; i >= 0 && pictures.Count > StretchCount; i--)
        {
            if (!pictures[i].IsTaken)
            {
                pictures[i].Dispose();
                pictures.RemoveAt(i);
            }
        }
    }

    /// <summary>What the survey of one frame finds between two lively nodes.</summary>
    private sealed class Stretch
    {
        public HashCode Look;

        /// <summary>Rectangles of pixels that do not overlap, around all that the stretch draws.</summary>
        public List<Rect> Tiles { get; } = [];

        public Picture? Picture { get; set; }

        public void Begin(Vector2 screen)
        {
            (Look, Picture) = (default, null);
            Tiles.Clear();
            Look.Add(screen);
        }

        /// <summary>
        /// Takes in a node's pixels. Far-apart parts keep pictures of their own, so that the empty pixels between them
        /// cost nothing; those that touch are merged, so that none is drawn twice.
        /// </summary>
        public void AddInk(Rect ink)
        {
            for (var i = Tiles.Count - 1; i >= 0; i--)
            {
                if (Tiles[i].Overlaps(ink))
                {
                    ink = new Rect(Vector2.Min(Tiles[i].Min, ink.Min), Vector2.Max(Tiles[i].Max, ink.Max));
                    Tiles.RemoveAt(i);
                    i = Tiles.Count;
                }
            }

            Tiles.Add(ink);
        }
    }

    private sealed class Picture : IDisposable
    {
        private readonly List<Tile> tiles = [];
        private int count;

        /// <summary>The look of the stretch that it shows; null while it is to be made again.</summary>
        public int? Look { get; private set; }

        public bool IsTaken { get; set; }

        /// <summary>Whether its surfaces have the sizes that these rectangles want.</summary>
        public bool Fits(List<Rect> wanted, Rect screen)
        {
            for (var i = 0; i < wanted.Count; i++)
            {
                if (i >= tiles.Count || tiles[i].Size != Tile.Place(wanted[i], screen).Size)
                {
                    return false;
                }
            }

            return true;
        }

        /// <returns>The number of surfaces readied.</returns>
        public int Ready(List<Rect> wanted, Rect screen, GRContext? gpu)
        {
            (Look, count) = (null, 0);
            foreach (var rect in wanted)
            {
                var (corner, size) = Tile.Place(rect, screen);
                if (size.Width > 0 && size.Height > 0)
                {
                    if (count == tiles.Count)
                    {
                        tiles.Add(new Tile());
                    }

                    tiles[count++].Ready(corner, size, gpu);
                }
            }

            return count;
        }

        public (SKSurface Surface, SKPointI Corner) TileOf(int index) => (tiles[index].Surface!, tiles[index].Corner);

        /// <summary>Takes the pictures off the surfaces just drawn on; one matched to its look is left as it is.</summary>
        public void Finish(int? look)
        {
            if (Look is not null)
            {
                return;
            }

            for (var i = 0; i < count; i++)
            {
                tiles[i].Finish();
            }

            Look = look;
        }

        public void Show(Painter painter)
        {
            for (var i = 0; i < count; i++)
            {
                if (tiles[i].Image is { } image)
                {
                    painter.DrawLayer(image, tiles[i].Corner);
                }
            }
        }

        public void Dispose()
        {
            foreach (var tile in tiles)
            {
                tile.Dispose();
            }
        }
    }

    private sealed class Tile : IDisposable
    {
        public SKSurface? Surface { get; private set; }

        public SKImage? Image { get; private set; }

        public SKSizeI Size { get; private set; }

        public SKPointI Corner { get; private set; }

        /// <summary>The whole pixels of the screen that a rectangle touches.</summary>
        public static (SKPointI Corner, SKSizeI Size) Place(Rect rect, Rect screen)
        {
            var shown = rect.Intersect(screen);
            if (shown.IsEmpty)
            {
                return default;
            }

            var corner = new SKPointI((int)MathF.Floor(shown.Min.X), (int)MathF.Floor(shown.Min.Y));
            return (corner, new SKSizeI((int)MathF.Ceiling(shown.Max.X) - corner.X, (int)MathF.Ceiling(shown.Max.Y) - corner.Y));
        }

        public void Ready(SKPointI corner, SKSizeI size, GRContext? gpu)
        {
            // A picture still held would be copied before the surface is drawn on again.
            Image?.Dispose();
            Image = null;
            if (Surface is null || Size != size)
            {
                Surface?.Dispose();

                // On the GPU a row to spare, which the picture leaves out (see Finish).
                var spareRows = gpu is null ? 0 : 1;
                var info = new SKImageInfo(size.Width, size.Height + spareRows, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
                Surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info);
                Size = size;
            }

            Corner = corner;
            Surface.Canvas.Clear(SKColors.Transparent);
        }

        public void Finish()
        {
            if (Surface?.Context is not GRContext gpu)
            {
                Image = Surface?.Snapshot();
                return;
            }

            // A software GPU shows the surface's own picture far more slowly than a copy (a home frame took about 1.5 ms more),
            // and a copy of all of it would be the surface's own again. The surface is only wanted for the next drawing.
            var drawn = Surface.Snapshot();
            Image = drawn.Subset(gpu, SKRectI.Create(Size)) ?? drawn;
            if (Image != drawn)
            {
                drawn.Dispose();
            }

            Surface.Dispose();
            Surface = null;
        }

        public void Dispose()
        {
            Image?.Dispose();
            Surface?.Dispose();
        }
    }
}
