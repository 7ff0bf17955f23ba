namespace Morvane;

/// <summary>A component of which one lives at a time: the first registers, and a later one destroys its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? registered;

    /// <summary>The registered instance. After its scene has gone that is a destroyed one, until the next registers.</summary>
    public static T Instance => registered ?? throw new InvalidOperationException($"No {typeof(T).Name} has been created.");

    /// <summary>The instance, for callers that may run while there is none.</summary>
    public static T? Live => registered.Exists() ? registered : null;

    /// <summary>Keeps the node when another scene is loaded.</summary>
    public bool isDontDestroyOnLoad { get; init; }

    /// <summary>False for a duplicate that is on its way out.</summary>
    protected bool IsInstance => registered == this;

    protected override void OnCreate()
    {
        if (registered.Exists())
        {
            Node.Destroy();
            return;
        }

        registered = (T)this;
        if (isDontDestroyOnLoad)
        {
            App.Scenes.Persist(Node);
        }
    }
}
