namespace Reefrise.Engine;

/// <summary>
/// Puts files on the disk on a thread of its own, so that a save costs the game's thread no more than handing it over.
/// Files land in the order in which they were handed over. One that is handed over again while it is the last in the queue
/// takes its newest content there, so that a burst of saves writes only the last. Closing waits for all that was handed over.
/// </summary>
/// <param name="land">Writes one file; it runs on the writer's thread, one file at a time.</param>
public sealed class DataWriter(Action<string, byte[]> land) : IDisposable
{
    private readonly object gate = new();
    private readonly List<Handover> waiting = [];
    private Thread? thread;
    private Handover? writing;
    private long handedOver;
    private bool isClosed;

    /// <summary>How many files have been handed over in all.</summary>
    public long HandedOver
    {
        get
        {
            lock (gate)
            {
                return handedOver;
            }
        }
    }

    /// <summary>How many of the first files handed over are on the disk, with that content or a later one.</summary>
    public long Landed
    {
        get
        {
            lock (gate)
            {
                var landed = writing?.Since ?? handedOver;
                foreach (var handover in waiting)
                {
                    landed = Math.Min(landed, handover.Since);
                }

                return landed;
            }
        }
    }

    /// <summary>Writes the file soon, or at once once the writer is closed.</summary>
    public void Hand(string file, byte[] content)
    {
        lock (gate)
        {
            if (!isClosed)
            {
                var since = handedOver++;

                // Only the last in the queue can be replaced: passing over another file would put on the disk a state
                // that never was, with that file newer than this one.
                if (waiting is [.., var last] && last.File == file)
                {
                    since = last.Since;
                    waiting.RemoveAt(waiting.Count - 1);
                }

                waiting.Add(new(file, content, since));
                thread ??= Start();
                Monitor.PulseAll(gate);
                return;
            }
        }

        land(file, content);
    }

    /// <summary>Returns once every file handed over so far is on the disk, or has failed to get there.</summary>
    public void Settle()
    {
        lock (gate)
        {
            while (waiting.Count > 0 || writing is not null)
            {
                Monitor.Wait(gate);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }

        thread?.Join();
    }

    private Thread Start()
    {
        var started = new Thread(Run) { IsBackground = true, Name = "Data writer" };
        started.Start();
        return started;
    }

    private void Run()
    {
        while (Next() is { } next)
        {
            try
            {
                land(next.File, next.Content);
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
            finally
            {
                lock (gate)
                {
                    writing = null;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    private Handover? Next()
    {
        lock (gate)
        {
            while (waiting.Count == 0 && !isClosed)
            {
                Monitor.Wait(gate);
            }

            if (waiting.Count == 0)
            {
                return null;
            }

            writing = waiting[0];
            waiting.RemoveAt(0);
            return writing;
        }
    }

    /// <param name="Since">The number of the first hand-over of this file that is not on the disk yet.</param>
    private sealed record Handover(string File, byte[] Content, long Since);
}
