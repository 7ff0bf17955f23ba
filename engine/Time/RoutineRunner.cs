/*
 * Keeps started routines in a list and steps each one whose wait is over. Start runs a routine to
 * its first wait at once, so it may be over before Start returns. Resume serves two separate
 * passes, and only the end-of-frame one drops routines that have stopped running.
 */
namespace Reefrise.Engine;

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public bool IsAnyKeepingAwake => routines.Exists(static routine => routine.IsKeepingAwake);

    public Routine Start(Node host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.Step(App.Clock);
        }

        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        var clock = App.Clock;
        // The count is taken beforehand, so a routine started by one of these steps is first
        // resumed in a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsDue(clock, endOfFrame) && routine.IsRunning)
            {
                routine.Step(clock);
            }
        }

        if (endOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
