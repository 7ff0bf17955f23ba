namespace Reefrise.Desktop;

/// <summary>
/// Sleeps until the next frame is due. Where the window waits for the display, nothing is left to sleep. The sleep may
/// end early, when the player does something: that frame is drawn at once.
/// </summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private readonly long origin = clock.GetTimestamp();
    private TimeSpan? lastFrame;
    private TimeSpan? lastDue;

    private TimeSpan Now => clock.GetElapsedTime(origin);

    /// <param name="rate">Frames a second, from <see cref="FrameRate.For"/>.</param>
    /// <returns>The seconds since the last frame began.</returns>
    public float NextFrame(float rate)
    {
        var period = TimeSpan.FromSeconds(1 / rate);
        var now = Now;
        if (lastDue + period is { } due && due > now)
        {
            // Counting on from when the frame was due, not from when the sleep ends, keeps oversleeping from adding up.
            sleep(due - now);
            now = Now;
            lastDue = now < due ? now : due;
        }
        else
        {
            lastDue = now;
        }

        var elapsed = now - lastFrame ?? period;
        lastFrame = now;
        return (float)elapsed.TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame, so that a pause is not made up for.</summary>
    public void Reset() => lastFrame = null;
}
