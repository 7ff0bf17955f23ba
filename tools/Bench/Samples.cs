using System.Diagnostics;

namespace Reefrise.Tools;

/// <summary>The times that something took, and what its thread allocated meanwhile.</summary>
/// <param name="draws">Asked after each one that counts: the calls on the canvas of the frame that it drew.</param>
internal sealed class Samples(Func<int>? draws = null)
{
    private readonly List<double> milliseconds = [];
    private long bytes;
    private long drawn;

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    public double Total => milliseconds.Sum();

    public double MeanBytes => (double)bytes / Count;

    public double MeanDraws => (double)drawn / Count;

    public static Samples Of(int count, Action work, Func<int>? draws = null)
    {
        var samples = new Samples(draws);
        while (samples.Count < count)
        {
            samples.Take(work);
        }

        return samples;
    }

    /// <param name="counts">Asked afterwards: whether this one belongs with the others.</param>
    public void Take(Action work, Func<bool>? counts = null)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var (elapsed, grown) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (counts?.Invoke() ?? true)
        {
            milliseconds.Add(elapsed.TotalMilliseconds);
            bytes += grown;
            drawn += draws?.Invoke() ?? 0;
        }
    }

    public double Percentile(int percent) => milliseconds.Order().ElementAt((int)Math.Ceiling(Count * percent / 100.0) - 1);
}
