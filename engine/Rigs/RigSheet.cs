using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>
/// All pictures of one skin at one size, side by side on one texture, so that a creature is drawn in one call. It is made
/// from the pictures' own rasters, and stands for as long as those are the ones that the library gives.
/// </summary>
internal sealed class RigSheet : IDisposable
{
    // Apart by more than a linear filter reaches, so that no picture bleeds into its neighbour.
    private const int Gap = 2;
    private const int Widest = 2048;
    private const int Tallest = 4096;

    private readonly Raster[] sources;
    private readonly SKPointI[] corners;

    private RigSheet(Raster[] sources, SKPointI[] corners, Texture texture)
    {
        (this.sources, this.corners, Texture) = (sources, corners, texture);
    }

    public Texture Texture { get; }

    public double LastUsed { get; set; }

    /// <summary>Null when the pictures would not fit on one texture.</summary>
    public static RigSheet? Pack(ReadOnlySpan<Raster> sources, GRContext? gpu)
    {
        var corners = new SKPointI[sources.Length];
        var (x, y, rowHeight, width) = (0, 0, 0, 0);
        for (var i = 0; i < sources.Length; i++)
        {
            var size = sources[i].Texture.Size;
            var (w, h) = ((int)size.X, (int)size.Y);
            if (x > 0 && x + w > Widest)
            {
                (x, y, rowHeight) = (0, y + rowHeight + Gap, 0);
            }

            corners[i] = new SKPointI(x, y);
            (x, rowHeight, width) = (x + w + Gap, Math.Max(rowHeight, h), Math.Max(width, x + w));
        }

        var height = y + rowHeight;
        if (width > Widest || height > Tallest || width * height == 0)
        {
            return null;
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info);
        if (surface is null)
        {
            return null;
        }

        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < sources.Length; i++)
        {
            surface.Canvas.DrawImage(sources[i].Texture.ImageOn(null), corners[i].X, corners[i].Y, SKSamplingOptions.Default, copy);
        }

        return new RigSheet(sources.ToArray(), corners, new Texture(surface.Snapshot(), isOnGpu: gpu is not null));
    }

    /// <summary>Made of these very rasters, in this order.</summary>
    public bool IsOf(ReadOnlySpan<Raster> rasters)
    {
        if (rasters.Length != sources.Length)
        {
            return false;
        }

        for (var i = 0; i < rasters.Length; i++)
        {
            if (rasters[i] != sources[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One of the rasters that the sheet was made of.</summary>
    public Raster SourceOf(int source) => sources[source];

    /// <summary>Where the top left corner of one of the rasters lies on the sheet, in pixels.</summary>
    public Vector2 CornerOf(int source) => new(corners[source].X, corners[source].Y);

    public void Dispose() => Texture.Dispose();
}

/// <summary>The sheets that the frames of the last few seconds have drawn from.</summary>
internal sealed class RigSheets : IDisposable
{
    private readonly List<(RigSkin Skin, RigSheet Sheet)> sheets = [];

    /// <summary>
    /// The sheet of these rasters of a skin, made now if there is none. While some of them only stand in for the size
    /// wanted, the skin's last sheet stands in for it, so that a zoom does not make a sheet for each raster that arrives.
    /// </summary>
    public RigSheet? Find(RigSkin skin, ReadOnlySpan<Raster> rasters, bool areWanted, GRContext? gpu)
    {
        RigSheet? latest = null;
        foreach (var (owner, sheet) in sheets)
        {
            if (owner == skin && sheet.IsOf(rasters))
            {
                sheet.LastUsed = App.Clock.RealTime;
                return sheet;
            }

            latest = owner == skin && sheet.LastUsed >= (latest?.LastUsed ?? double.NegativeInfinity) ? sheet : latest;
        }

        if (!areWanted && latest is not null)
        {
            latest.LastUsed = App.Clock.RealTime;
            return latest;
        }

        if (RigSheet.Pack(rasters, gpu) is not { } made)
        {
            return null;
        }

        made.LastUsed = App.Clock.RealTime;
        sheets.Add((skin, made));
        return made;
    }

    /// <summary>Frees the sheets unused since <paramref name="time"/>.</summary>
    public void Forget(double time)
    {
        for (var i = sheets.Count - 1; i >= 0; i--)
        {
            if (sheets[i].Sheet.LastUsed < time)
            {
                sheets[i].Sheet.Dispose();
                sheets.RemoveAt(i);
            }
        }
    }

    public void Dispose() => Forget(double.PositiveInfinity);
}
