namespace Reefrise.Desktop;

/// <summary>Sleeps until the next frame is due. Where the window waits for the display, nothing is left to sleep.</summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private readonly long origin = clock.GetTimestamp();
    private TimeSpan? lastFrame;
    private TimeSpan due;

    private TimeSpan Now => clock.GetElapsedTime(origin);

    /// <param name="targetRate">0 for no limit but the display's.</param>
    /// <returns>The seconds since the last frame began.</returns>
    public float NextFrame(float displayRate, int targetRate)
    {
        var period = TimeSpan.FromSeconds(1 / (targetRate > 0 ? Math.Min(displayRate, targetRate) : displayRate));
        var now = Now;
        if (due > now)
        {
            // Counting on from when the frame was due, not from when the sleep ends, keeps oversleeping from adding up.
            sleep(due - now);
            due += period;
            now = Now;
        }
        else
        {
            due = now + period;
        }

        var elapsed = now - lastFrame ?? period;
        lastFrame = now;
        return (float)elapsed.TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame, so that a pause is not made up for.</summary>
    public void Reset() => lastFrame = null;
}
