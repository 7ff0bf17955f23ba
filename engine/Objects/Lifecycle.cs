/*
 * Calls per-frame hooks only on components whose type overrides them. A component enters through
 * Enlist when it begins running, waits for its start, and sits in one list per overridden hook.
 * Run starts whatever is pending, then walks that hook's list and drops components that have
 * stopped. Doomed nodes wait in a queue until DestroyDoomed.
 */
using System.Reflection;

namespace Reefrise.Engine;

/// <summary>
/// Keeps the components that are waiting to start or want a call each frame, and the nodes waiting to be destroyed.
/// </summary>
internal sealed class Lifecycle
{
    private static readonly Hook[] FrameHooks = [Hook.FixedUpdate, Hook.Update, Hook.LateUpdate];

    private readonly Dictionary<Type, Hook[]> hooksByType = [];
    /// <summary>
    /// Indexed by the hook's number, so FixedUpdate, Update and LateUpdate must stay 0, 1 and 2 in
    /// the enum.
    /// </summary>
    private readonly List<Component>[] listed = [[], [], []];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Node> doomed = new();

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
        }

        foreach (var hook in OverriddenHooks(component.GetType()))
        {
            // A component switched off and on again between walks still has its entry and bit, so
            // it is not listed twice.
            if ((component.ListedHooks & BitOf(hook)) == 0)
            {
                component.ListedHooks |= BitOf(hook);
                listed[(int)hook].Add(component);
            }
        }
    }

    public void Doom(Node node) => doomed.Enqueue(node);

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            component.EnsureStarted();
        }
    }

    public void Run(Hook hook)
    {
        StartPending();
        var components = listed[(int)hook];
        var kept = 0;
        // Count is read anew each turn because hooks may enlist components during the walk.
        // Survivors slide down: with the middle of three stopped, the third moves to index 1 and
        // one entry is cut.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~BitOf(hook);
                continue;
            }

            if (kept++ != i)
            {
                components[kept - 1] = component;
            }

            // One enlisted during this walk may not have started; it keeps its place and waits.
            if (component.IsStarted)
            {
                component.Run(hook);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    private static int BitOf(Hook hook) => 1 << (int)hook;

    /// <summary>
    /// Finds the hook by name, so enum members and Component's methods must match.
    /// </summary>
    private static bool Overrides(Type type, Hook hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    private static Hook[] FindOverriddenHooks(Type type) => [.. FrameHooks.Where(hook => Overrides(type, hook))];

    private Hook[] OverriddenHooks(Type type) =>
        hooksByType.TryGetValue(type, out var hooks) ? hooks : hooksByType[type] = FindOverriddenHooks(type);
}
