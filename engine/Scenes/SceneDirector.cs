namespace Reefrise.Engine;

/// <summary>Holds the present scene and the nodes that outlive it, and changes scenes between frames.</summary>
public sealed class SceneDirector
{
    private const float LongestWaitForArt = 3;

    private readonly Dictionary<string, SceneDefinition> scenes = [];
    private readonly Node persistent = new("Persistent");
    private SceneLoad? pending;
    private double? unannouncedSince;

    internal SceneDirector() => Top.Holding(Root, persistent);

    /// <summary>A new scene is there and ready to be seen. Passes its name.</summary>
    public Signal<string> SceneLoaded { get; } = new();

    /// <summary>The present scene's name; empty before the first.</summary>
    public string Current { get; private set; } = "";

    public bool IsLoading => pending is not null;

    /// <summary>A scene is being loaded, or is there but not yet announced: whatever covers the change is up.</summary>
    internal bool IsChanging => pending is not null || unannouncedSince is not null;

    /// <summary>The present scene, left alone, may be drawn less often.</summary>
    public bool MayRest { get; private set; }

    /// <summary>The parent of all that ends with the present scene.</summary>
    public Node Root { get; private set; } = new("Scene");

    /// <summary>The parent of everything, persistent nodes included.</summary>
    public Node Top { get; } = Node.CreateTop();

    /// <summary>The live arena camera, if the scene has one.</summary>
    public Camera? Camera { get; internal set; }

    public void Register(SceneDefinition scene) => scenes.Add(scene.Name, scene);

    /// <summary>Starts loading in the background, in place of any load under way.</summary>
    public SceneLoad Load(string name) => pending = new SceneLoad(scenes[name]);

    /// <summary>Adds a node to the present scene.</summary>
    public T Add<T>(T node) where T : Node
    {
        Root.Add(node);
        return node;
    }

    /// <summary>Keeps the node, and all below it, across scene changes.</summary>
    public void Persist(Node node) => persistent.Add(node);

    internal void Advance()
    {
        if (pending is { AllowActivation: true, IsReady: true } load)
        {
            pending = null;
            Faults.Guard(Activate, load);
        }

        if (unannouncedSince is { } since && (App.Art.IsSettled || App.Clock.UnscaledTime - since > LongestWaitForArt))
        {
            unannouncedSince = null;
            Faults.Guard(SceneLoaded.Raise, Current);
        }
    }

    private void Activate(SceneLoad load)
    {
        Root.DestroyNow();
        Current = load.Scene.Name;
        MayRest = load.Scene.MayRest;
        Root = new Node("Scene");
        Top.Add(Root);
        Root.SetSiblingIndex(0);
        var tree = load.Scene.Build();

        // Listed before creation, which may wake nodes out of turn or move them among the persistent ones.
        var components = tree.FindAll<Component>();
        Root.Add(tree);
        load.IsDone = true;
        Log.Info($"Scene loaded: {Current}");
        foreach (var component in components)
        {
            component.EnsureStarted();
        }

        // Whatever covers the change lifts on the announcement, so that waits until the new scene's art is there.
        App.Art.ChangeScene();
        App.Input.Stir();
        unannouncedSince = App.Clock.UnscaledTime;
    }
}
