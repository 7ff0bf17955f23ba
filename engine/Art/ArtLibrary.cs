using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Rasterises sprites for the size at which they really show, and forgets those that no longer do.</summary>
public sealed class ArtLibrary : IDisposable
{
    private const double SecondsKeptUnused = 8;

    private readonly ContentFolder content;
    private readonly ArtWorkers? workers;
    private readonly Dictionary<Sprite, Artwork> artworks = [];
    private readonly List<Artwork> busy = [];
    private readonly RigSheets rigSheets = new();
    private double nextSweep;
    private double sceneChangedAt;
    private bool isSceneDrawn = true;
    private bool isAnythingMissing;

    internal ArtLibrary(ContentFolder content, bool inBackground)
    {
        this.content = content;
        workers = inBackground ? new ArtWorkers() : null;
    }

    /// <summary>The last frame drawn had a picture for everything in it.</summary>
    public bool IsSettled => workers is null || !isAnythingMissing;

    public int RasterCount => artworks.Values.Sum(artwork => artwork.RasterCount);

    /// <summary>How many times a sprite was asked for and given another size, or nothing, while its own was being made.</summary>
    internal int StandIns { get; private set; }

    /// <summary>
    /// The sprite with about so many pixels for each unit of the drawing. While those are being made it gives another
    /// size, or null. The raster is good for this frame only.
    /// </summary>
    public Raster? Find(Sprite sprite, float pixelsPerUnit) => Find(sprite, pixelsPerUnit, out _);

    /// <param name="isWanted">Whether the raster is of the size asked for, not a stand-in.</param>
    internal Raster? Find(Sprite sprite, float pixelsPerUnit, out bool isWanted)
    {
        var artwork = ArtworkOf(sprite);
        var step = artwork.StepFor(pixelsPerUnit);
        var raster = artwork.At(step);
        isWanted = raster is not null || workers is null;
        if (raster is null && workers is null)
        {
            raster = artwork.Keep(step, artwork.Rasterise(step));
        }
        else if (raster is null)
        {
            Request(artwork, step, urgent: true);
            raster = artwork.Nearest(step);
            isAnythingMissing |= raster is null && !artwork.IsBroken;
            StandIns++;
        }

        raster?.LastUsed = App.Clock.RealTime;
        return raster;
    }

    /// <summary>
    /// Rasterises ahead of need, after whatever is wanted on screen, so that the sprites are there when they first show.
    /// </summary>
    public Task Prepare(IEnumerable<Sprite> sprites, float pixelsPerUnit)
    {
        if (workers is null)
        {
            return Task.CompletedTask;
        }

        var jobs = sprites.Select(ArtworkOf).Select(artwork => Request(artwork, artwork.StepFor(pixelsPerUnit), urgent: false));
        return Task.WhenAll([.. jobs]);
    }

    /// <summary>Every drawing below a folder of content/art, such as "icons".</summary>
    public IEnumerable<Sprite> SpritesIn(string folder) =>
        content.List($"art/{folder}", "*.svg").Select(file => Sprite.Named(file["art/".Length..^".svg".Length]));

    public void Dispose()
    {
        rigSheets.Dispose();
        workers?.Dispose();
        foreach (var artwork in artworks.Values)
        {
            artwork.Dispose();
        }
    }

    /// <inheritdoc cref="RigSheets.Find"/>
    internal RigSheet? SheetOf(RigSkin skin, ReadOnlySpan<Raster> rasters, bool areWanted, GRContext? gpu) =>
        rigSheets.Find(skin, rasters, areWanted, gpu);

    /// <summary>Frees the old scene's pictures before the new one's are made. What the next frame draws again is kept.</summary>
    internal void ChangeScene() => (isAnythingMissing, sceneChangedAt, isSceneDrawn) = (true, App.Clock.RealTime, false);

    internal void BeginFrame()
    {
        isAnythingMissing = false;
        workers?.IsCovered = App.Scenes.IsChanging;
        for (var i = busy.Count - 1; i >= 0; i--)
        {
            if (busy[i].Job is { IsCompleted: true } job)
            {
                Collect(busy[i], job);
                busy.RemoveAt(i);
            }
        }
    }

    /// <param name="wasAllDrawn">False under an opaque screen: what it hides is wanted again the moment it lifts.</param>
    internal void EndFrame(bool wasAllDrawn)
    {
        var now = App.Clock.RealTime;
        if ((wasAllDrawn && now >= nextSweep) || !isSceneDrawn)
        {
            (nextSweep, isSceneDrawn) = (now + 1, true);
            rigSheets.Forget(Math.Max(sceneChangedAt, now - SecondsKeptUnused));
            foreach (var artwork in artworks.Values)
            {
                artwork.Forget(Math.Max(sceneChangedAt, now - SecondsKeptUnused));
            }
        }
    }

    private static void Collect(Artwork artwork, Task<Raster> job)
    {
        artwork.Job = null;
        if (job.Exception?.GetBaseException() is ContentException wrong)
        {
            // A damaged drawing stops the game on its own thread, as any other wrong file of the content does.
            ExceptionDispatchInfo.Throw(wrong);
        }
        else if (job.Exception is { } failure)
        {
            artwork.IsBroken = true;
            Log.Error(failure.GetBaseException().ToString());
        }
        else
        {
            artwork.Keep(artwork.JobStep, job.Result).LastUsed = App.Clock.RealTime;
        }
    }

    private Artwork ArtworkOf(Sprite sprite) =>
        artworks.TryGetValue(sprite, out var artwork) ? artwork : artworks[sprite] = new Artwork(content, sprite);

    private Task Request(Artwork artwork, int step, bool urgent)
    {
        if (artwork.Job is { } running)
        {
            if (urgent)
            {
                workers?.Hurry(running);
            }
        }
        else if (!artwork.IsBroken && artwork.At(step) is null)
        {
            (artwork.Job, artwork.JobStep) = (workers?.Start(artwork, step, urgent), step);
            busy.Add(artwork);
        }

        return artwork.Job ?? Task.CompletedTask;
    }
}
