namespace Reefrise.Engine;

/// <summary>
/// Puts files on the disk on a thread of its own, so that a save costs the game's thread no more than handing it over.
/// Files land in the order in which they were handed over. One that is handed over again while it is the last in the queue
/// takes its newest content there, so that a burst of saves writes only the last. A file that fails to land is written
/// again, with its newest content, as soon as another one lands, and otherwise every little while, until it lands or is
/// handed over anew. Closing waits for all that was handed over, and tries once more what has failed.
/// </summary>
/// <param name="land">Writes one file and tells whether it landed; it runs on the writer's thread, one file at a time.</param>
/// <param name="retryAfter">How long the writer waits, with nothing else to write, before it tries the failed files again.</param>
public sealed class DataWriter(Func<string, byte[], bool> land, TimeSpan? retryAfter = null) : IDisposable
{
    private readonly object gate = new();
    private readonly List<Handover> waiting = [];
    private readonly List<(string File, byte[] Content)> failed = [];
    private readonly TimeSpan pause = retryAfter ?? TimeSpan.FromSeconds(2);
    private Thread? thread;
    private Handover? writing;
    private long handedOver;
    private bool isClosed;
    private bool hasTriedAtClose;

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

    /// <summary>How many of the first files handed over are on the disk, with that content or a later one, or have failed.</summary>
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

    /// <summary>The files that failed to land and wait to be tried again.</summary>
    public IReadOnlyList<string> Failed
    {
        get
        {
            lock (gate)
            {
                return [.. failed.Select(entry => entry.File)];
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
                failed.RemoveAll(entry => entry.File == file);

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
            bool? hasLanded = null;
            try
            {
                hasLanded = land(next.File, next.Content);
            }
            catch (Exception error)
            {
                // A fault of the game, not of the disk, which trying again would only repeat.
                Log.Error(error.ToString());
            }
            finally
            {
                lock (gate)
                {
                    writing = null;
                    if (hasLanded is true)
                    {
                        // Saving works again, so what failed before may land now.
                        Retry();
                    }
                    else if (hasLanded is false && !waiting.Any(handover => handover.File == next.File))
                    {
                        failed.Add((next.File, next.Content));
                    }

                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    private Handover? Next()
    {
        lock (gate)
        {
            while (waiting.Count == 0)
            {
                if (isClosed)
                {
                    if (hasTriedAtClose || failed.Count == 0)
                    {
                        return null;
                    }

                    hasTriedAtClose = true;
                    Retry();
                }
                else if (failed.Count == 0)
                {
                    Monitor.Wait(gate);
                }
                else if (!Monitor.Wait(gate, pause))
                {
                    Retry();
                }
            }

            writing = waiting[0];
            waiting.RemoveAt(0);
            return writing;
        }
    }

    // Behind all that waits, and holding back no count of what has landed: each failed file was counted when it failed.
    private void Retry()
    {
        foreach (var (file, content) in failed)
        {
            waiting.Add(new(file, content, handedOver));
        }

        failed.Clear();
    }

    /// <param name="Since">The number of the first hand-over of this file that is not on the disk yet.</param>
    private sealed record Handover(string File, byte[] Content, long Since);
}
