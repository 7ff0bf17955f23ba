using System.Diagnostics;

namespace Reefrise.Tools;

/// <summary>The times that something took, and what its thread allocated meanwhile.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    public double Total => milliseconds.Sum();

    public double MeanBytes => (double)bytes / Count;

    public static Samples Of(int count, Action work)
    {
        var samples = new Samples();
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
        }
    }

    public double Percentile(int percent) => milliseconds.Order().ElementAt((int)Math.Ceiling(Count * percent / 100.0) - 1);
}
