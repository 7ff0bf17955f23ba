namespace Reefrise.Engine;

/// <summary>Motions that a layout declares by name, and that a behaviour sets off without knowing how they look.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Func<IEnumerable<Wait>>> triggers = [];
    private readonly Dictionary<string, Action<bool>> switches = [];
    private readonly HashSet<string> switchedOn = [];
    private Routine? running;

    public Animator OnTrigger(string name, Func<IEnumerable<Wait>> motion)
    {
        triggers.Add(name, motion);
        return this;
    }

    /// <summary>Declares a switch that starts off; <paramref name="change"/> is told each new state.</summary>
    public Animator OnBool(string name, Action<bool> change)
    {
        switches.Add(name, change);
        return this;
    }

    /// <summary>Plays a motion from its start, in place of the one that is playing.</summary>
    public void SetTrigger(string name)
    {
        running?.Stop();
        running = StartRoutine(triggers[name]());
    }

    public bool GetBool(string name) => switchedOn.Contains(name);

    public void SetBool(string name, bool value)
    {
        var change = switches[name];
        if (value ? switchedOn.Add(name) : switchedOn.Remove(name))
        {
            change(value);
        }
    }
}
