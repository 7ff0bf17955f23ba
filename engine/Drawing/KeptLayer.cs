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
            stretch.Ink = stretch.Ink is { } sum ? new Rect(Vector2.Min(sum.Min, ink.Min), Vector2.Max(sum.Max, ink.Max)) : ink;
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
            stretch.Picture = pictures.Find(picture => !picture.IsTaken && picture.Look == look);
            stretch.Picture?.IsTaken = true;
            isAnyMissing |= stretch.Picture is null && stretch.Ink is not null;
        }

        return isAnyMissing;
    }

    /// <summary>Readies a cleared surface for a stretch that has no picture yet.</summary>
    /// <returns>The surface and where it lies on the screen, or null if the stretch needs nothing drawn.</returns>
    public (SKSurface Surface, SKPointI Corner)? BeginPicture(int index, Rect screen, GRContext? gpu)
    {
        var stretch = stretches[index];
        if (stretch.Picture is not null || stretch.Ink is not { } ink || ink.Grown(Margin).Intersect(screen) is not { IsEmpty: false } shown)
        {
            return null;
        }

        var corner = new SKPointI((int)MathF.Floor(shown.Min.X), (int)MathF.Floor(shown.Min.Y));
        var size = new SKSizeI((int)MathF.Ceiling(shown.Max.X) - corner.X, (int)MathF.Ceiling(shown.Max.Y) - corner.Y);
        var picture = pictures.Find(picture => !picture.IsTaken && picture.Size == size)
            ?? pictures.Find(picture => !picture.IsTaken)
            ?? new Picture();
        if (!pictures.Contains(picture))
        {
            pictures.Add(picture);
        }

        stretch.Picture = picture;
        picture.IsTaken = true;
        picture.Corner = corner;
        return (picture.Ready(size, gpu), corner);
    }

    /// <param name="isWhole">False if some art was missing, and the picture is to be made again.</param>
    public void EndPicture(int index, bool isWhole)
    {
        var stretch = stretches[index];
        stretch.Picture?.Finish(isWhole ? stretch.Look.ToHashCode() : null);
    }

    /// <returns>Null for a stretch that draws nothing.</returns>
    public (SKImage Picture, SKPointI Corner)? PictureOf(int index) =>
        stretches[index].Picture is { Image: { } image } picture ? (image, picture.Corner) : null;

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

        public Rect? Ink { get; set; }

        public Picture? Picture { get; set; }

        public void Begin(Vector2 screen)
        {
            (Look, Ink, Picture) = (default, null, null);
            Look.Add(screen);
        }
    }

    private sealed class Picture : IDisposable
    {
        private SKSurface? surface;

        /// <summary>The look of the stretch that it shows; null while it is to be made again.</summary>
        public int? Look { get; private set; }

        public SKImage? Image { get; private set; }

        public SKSizeI Size { get; private set; }

        public SKPointI Corner { get; set; }

        public bool IsTaken { get; set; }

        public SKSurface Ready(SKSizeI size, GRContext? gpu)
        {
            // A picture still held would be copied before the surface is drawn on again.
            Image?.Dispose();
            Image = null;
            Look = null;
            if (surface is null || Size != size)
            {
                surface?.Dispose();
                var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
                surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
                Size = size;
            }

            surface.Canvas.Clear(SKColors.Transparent);
            return surface;
        }

        /// <summary>Takes the picture off a surface just drawn on; one matched to its look is left as it is.</summary>
        public void Finish(int? look)
        {
            if (Image is null && surface is not null)
            {
                (Image, Look) = (surface.Snapshot(), look);
            }
        }

        public void Dispose()
        {
            Image?.Dispose();
            surface?.Dispose();
        }
    }
}
