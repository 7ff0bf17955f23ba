/*
 * Takes named figures of live objects, listeners, art and memory, so that a caller can compare one
 * take with the next and see growth. Scenes are noted as they load, so the census must be created
 * before the loads it is to count.
 */
using System.Reflection;
using Reefrise.Game;

namespace Reefrise.Tools;

/// <summary>Counts what a running game holds on to.</summary>
internal sealed class Census
{
    public const string Heap = "heap_kb";
    public const string Resident = "resident_kb";
    public const string Rasters = "rasters";

    /// <summary>
    /// Gathered once by reflection. Open generic types are skipped, as their static fields cannot
    /// be read without type arguments.
    /// </summary>
    private static readonly ISignal[] StaticSignals =
    [
        .. from library in typeof(Boot).Assembly.GetReferencedAssemblies()
           where library.Name?.StartsWith(nameof(Reefrise), StringComparison.Ordinal) == true
           from type in Assembly.Load(library).GetTypes()
           where !type.ContainsGenericParameters
           from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where member.FieldType.IsAssignableTo(typeof(ISignal))
           select (ISignal)member.GetValue(null)!,
    ];

    private readonly TestGame game;
    /// <summary>
    /// Weak, so that the census does not itself keep an old scene alive.
    /// </summary>
    private readonly List<WeakReference> scenes = [];

    public Census(TestGame game)
    {
        this.game = game;
        App.Scenes.SceneLoaded.Add(_ => scenes.Add(new WeakReference(App.Scenes.Root.Children[0])));
    }

    /// <summary>
    /// Entries are evaluated in written order: the heap figure forces a collection, so dropped
    /// scenes are gone before those still alive are counted.
    /// </summary>
    public Dictionary<string, long> Take() => new()
    {
        ["nodes"] = game.FindAll<Node>().Count,
        ["components"] = game.FindAll<Component>().Count,
        ["listeners"] = StaticSignals.Append(App.Scenes.SceneLoaded).Sum(signal => signal.ListenerCount),
        ["tweens"] = game.Loop.TweenCount,
        ["routines"] = game.Loop.RoutineCount,
        [Rasters] = App.Art.RasterCount,
        [Heap] = GC.GetTotalMemory(forceFullCollection: true) / 1024,
        ["scenes_in_memory"] = scenes.Count(scene => scene.IsAlive),
        [Resident] = Environment.WorkingSet / 1024,
    };
}
