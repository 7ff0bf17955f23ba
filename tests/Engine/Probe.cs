/*
 * Lets a test follow a component through its life: hooks go as "name hook" into a list that the
 * test owns and may share among several probes, so their order across nodes can be compared.
 * Updates and fixed steps are only counted, which keeps a probe left running from filling the
 * list.
 */
namespace Reefrise.Tests.Engine;

/// <summary>Writes down the hooks of its life, and can act in one of them.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action? Created { get; init; }

    public Action? Started { get; init; }

    public Action? Updated { get; init; }

    public int Updates { get; private set; }

    public int Steps { get; private set; }

    protected override void OnCreate() => Note("create", Created);

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start", Started);

    protected override void OnFixedUpdate() => Steps++;

    protected override void OnUpdate()
    {
        // Counted first, so the action already sees the number that includes this update.
        Updates++;
        Updated?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook, Action? act = null)
    {
        // The hook is written before the action runs, so whatever the action sets off comes later
        // in the list, as when one probe's creation wakes another.
        calls.Add($"{name} {hook}");
        act?.Invoke();
    }
}
