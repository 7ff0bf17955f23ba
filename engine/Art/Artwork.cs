namespace Reefrise.Engine;

/// <summary>
/// One sprite's drawing and its rasters, by resolution step. Only its <see cref="Job"/> works off the main thread.
/// </summary>
internal sealed class Artwork(ContentFolder content, Sprite sprite) : IDisposable
{
    // Fine enough that plain linear filtering stays sharp, and coarse enough that a zoom makes few rasters.
    private const float StepsPerDoubling = 3;
    private const int LargestSide = 4096;
    private const int SmallestSide = 12;
    private const int WorthKeepingBytes = 1 << 20;

    private readonly Dictionary<int, Raster> rasters = [];
    private readonly float longerSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
    private SvgDrawing? drawing;

    /// <summary>The rasterising that is under way, if any.</summary>
    public Task<Raster>? Job { get; set; }

    public int JobStep { get; set; }

    /// <summary>The drawing failed to load; it is not tried again.</summary>
    public bool IsBroken { get; set; }

    /// <summary>As large as the screen: heavy to read and to keep, and seldom rasterised twice.</summary>
    public bool IsPainting => longerSide >= Screen.DesignSize.X;

    public int RasterCount => rasters.Count;

    public int StepFor(float pixelsPerUnit)
    {
        // A raster a hair smaller than wanted looks the same as the next larger one.
        var wanted = MathF.Log2(MathF.Max(pixelsPerUnit, SmallestSide / longerSide)) * StepsPerDoubling;
        return (int)MathF.Min(MathF.Ceiling(wanted - 0.1f), MathF.Floor(MathF.Log2(LargestSide / longerSide) * StepsPerDoubling));
    }

    /// <summary>Reads the drawing, unless that has been done.</summary>
    public SvgDrawing Read() => drawing ??= new SvgDrawing(content, sprite);

    public Raster Rasterise(int step)
    {
        var raster = Read().Rasterise(MathF.Pow(2, step / StepsPerDoubling));
        if (IsPainting)
        {
            drawing?.Dispose();
            drawing = null;
        }

        return raster;
    }

    public Raster? At(int step) => rasters.GetValueOrDefault(step);

    public Raster Keep(int step, Raster raster) => rasters[step] = raster;

    /// <summary>The best stand-in while the wanted step is being made. Too large looks better than too small.</summary>
    public Raster? Nearest(int wanted)
    {
        var (best, leastCost) = ((Raster?)null, int.MaxValue);
        foreach (var (step, raster) in rasters)
        {
            var cost = step >= wanted ? step - wanted : 3 * (wanted - step);
            (best, leastCost) = cost < leastCost ? (raster, cost) : (best, leastCost);
        }

        return best;
    }

    /// <summary>
    /// Frees the rasters unused since <paramref name="time"/>, but for the largest small one, which can stand in.
    /// </summary>
    public void Forget(double time)
    {
        var standIn = int.MinValue;
        foreach (var (step, raster) in rasters)
        {
            standIn = raster.Bytes <= WorthKeepingBytes ? Math.Max(standIn, step) : standIn;
        }

        foreach (var (step, raster) in rasters)
        {
            if (raster.LastUsed < time && step != standIn)
            {
                raster.Dispose();
                rasters.Remove(step);
            }
        }
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
        {
            raster.Dispose();
        }

        rasters.Clear();
    }
}
