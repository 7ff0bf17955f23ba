namespace Reefrise.Engine;

/// <summary>A few threads that rasterise: first what the screen is waiting for, then what is only being prepared.</summary>
internal sealed class ArtWorkers : IDisposable
{
    // The queue is guarded by its own monitor.
    private readonly List<Task<Raster>> queue = [];
    private readonly Lock painting = new();
    private int urgentCount;
    private bool isDisposed;
    private volatile bool isCovered;

    public ArtWorkers()
    {
        for (var i = Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i > 0; i--)
        {
            new Thread(Work) { IsBackground = true, Name = "Art", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    /// <summary>Whether a cover hides the screen, set by the game's thread.</summary>
    public bool IsCovered
    {
        set => isCovered = value;
    }

    public Task<Raster> Start(Artwork artwork, int step, bool urgent)
    {
        var job = new Task<Raster>(() => Rasterise(artwork, step));
        lock (queue)
        {
            queue.Insert(urgent ? urgentCount++ : queue.Count, job);
            Monitor.Pulse(queue);
        }

        return job;
    }

    public void Hurry(Task<Raster> job)
    {
        lock (queue)
        {
            if (queue.IndexOf(job, urgentCount) is >= 0 and var index)
            {
                queue.RemoveAt(index);
                queue.Insert(urgentCount++, job);
            }
        }
    }

    public void Dispose()
    {
        lock (queue)
        {
            isDisposed = true;
            Monitor.PulseAll(queue);
        }
    }

    private Raster Rasterise(Artwork artwork, int step)
    {
        // Reading a painting leaves tens of megabytes of garbage, which should not pile up with another's or with the pixels.
        // A collection stops every thread, so it is forced only while a cover hides the change of scenes.
        if (artwork.IsPainting)
        {
            lock (painting)
            {
                artwork.Read();
                if (isCovered)
                {
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                }
            }
        }

        return artwork.Rasterise(step);
    }

    private void Work()
    {
        while (Take() is { } job)
        {
            job.RunSynchronously(TaskScheduler.Default);
        }
    }

    private Task<Raster>? Take()
    {
        lock (queue)
        {
            while (queue.Count == 0 && !isDisposed)
            {
                Monitor.Wait(queue);
            }

            if (isDisposed)
            {
                return null;
            }

            var job = queue[0];
            queue.RemoveAt(0);
            urgentCount = Math.Max(0, urgentCount - 1);
            return job;
        }
    }
}
