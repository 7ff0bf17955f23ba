namespace Reefrise.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Node host;
    private readonly int hostLife;
    private bool isOver;
    private Wait wait;
    private double dueTime;
    private long waitingSinceFrame;

    internal Routine(Node host, IEnumerable<Wait> steps)
    {
        this.host = host;
        this.steps = steps.GetEnumerator();
        hostLife = host.Life;
        isOver = !host.IsLive;
    }

    public bool IsRunning => !isOver && host.Life == hostLife;

    /// <summary>Ends the routine without its remaining steps.</summary>
    public void Stop() => isOver = true;

    internal bool IsDue(FrameClock clock, bool endOfFrame) =>
        wait.IsEndOfFrame == endOfFrame
        && (endOfFrame || (clock.Frame > waitingSinceFrame && clock.Now(wait.IsUnscaled) + FrameClock.Tolerance >= dueTime));

    internal void Step(FrameClock clock)
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
            {
                return;
            }

            isOver = !steps.MoveNext() || isOver;
            wait = steps.Current;
            waitingSinceFrame = clock.Frame;
            dueTime = clock.Now(wait.IsUnscaled) + wait.Duration;
        }
        catch (Exception error) when (Faults.Absorb(error))
        {
            isOver = true;
        }
    }
}
