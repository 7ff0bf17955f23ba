namespace Reefrise.Tools;

/// <summary>The longest time for which the garbage collector held every thread, as seen between frames.</summary>
internal sealed class CollectorPauses
{
    private static readonly GCKind[] Kinds = [GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background];

    private readonly long[] lastIndex = new long[Kinds.Length];
    private int lastCount;

    public CollectorPauses()
    {
        lastCount = GC.CollectionCount(0);
        for (var i = 0; i < Kinds.Length; i++)
        {
            lastIndex[i] = GC.GetGCMemoryInfo(Kinds[i]).Index;
        }
    }

    public TimeSpan Longest { get; private set; }

    /// <summary>Takes in the collections since the last look. Of several of one kind, only the last is seen.</summary>
    public void Look()
    {
        // Asking about a collection allocates, so it is asked only when there has been one.
        if (GC.CollectionCount(0) == lastCount)
        {
            return;
        }

        lastCount = GC.CollectionCount(0);
        for (var i = 0; i < Kinds.Length; i++)
        {
            var info = GC.GetGCMemoryInfo(Kinds[i]);
            if (info.Index != lastIndex[i])
            {
                lastIndex[i] = info.Index;
                foreach (var pause in info.PauseDurations)
                {
                    Longest = pause > Longest ? pause : Longest;
                }
            }
        }
    }
}
