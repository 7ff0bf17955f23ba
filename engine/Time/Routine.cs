namespace Reefrise.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Node host;
    private readonly int hostLife;
    private bool isOver;
    private bool keepsAwake;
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

    /// <summary>A motion that the player is to see whole: see <see cref="KeepsAwake"/>.</summary>
    internal bool IsKeepingAwake => keepsAwake && IsRunning;

    /// <summary>Ends the routine without its remaining steps.</summary>
    public void Stop() => isOver = true;

    /// <summary>
    /// Keeps a scene that may rest awake until the routine ends, however long ago the player last did something, and lets
    /// whatever it sets going meanwhile count as set going by the player.
    /// </summary>
    public Routine KeepsAwake()
    {
        keepsAwake = true;
        return this;
    }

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
