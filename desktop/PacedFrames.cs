namespace Reefrise.Desktop;

/// <summary>
/// The game's frames in its window, each when it is due. At rest they come less often, and whatever the player does ends
/// the sleep, so that its frame is drawn at once.
/// </summary>
public sealed class PacedFrames
{
    private static readonly TimeSpan NapOutOfSight = TimeSpan.FromMilliseconds(200);

    private readonly GameWindow window;
    private readonly GameLoop loop;
    private readonly EventPump events;
    private readonly FramePacer pacer;

    public PacedFrames(GameWindow window, GameLoop loop, EventPump events)
    {
        (this.window, this.loop, this.events) = (window, loop, events);
        pacer = new FramePacer(TimeProvider.System, Sleep);
    }

    /// <summary>Sleeps until the next frame is due, then runs and shows it; out of sight, it only naps.</summary>
    public void Next()
    {
        var platform = loop.Setup.Platform;
        var seconds = pacer.NextFrame(FrameRate.For(platform.DisplayRate, platform.TargetFrameRate, loop.IsResting));
        events.Pump();
        if (loop.IsPaused)
        {
            EventPump.WaitForEvent(NapOutOfSight);
            pacer.Reset();
            return;
        }

        loop.Tick(seconds);
        window.Present(loop);
    }

    private void Sleep(TimeSpan time)
    {
        if (loop.IsResting)
        {
            EventPump.WaitForEvent(time);
        }
        else
        {
            SdlVideo.Sleep(time);
        }
    }
}
