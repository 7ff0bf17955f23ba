namespace Reefrise.Engine;

/// <summary>A scene that can be loaded by name. <paramref name="Build"/> makes its whole tree anew each time.</summary>
public sealed record SceneDefinition(string Name, Func<Node> Build)
{
    /// <summary>Background work that the scene waits for, such as <see cref="ArtLibrary.Prepare"/>.</summary>
    public Func<Task> Prepare { get; init; } = () => Task.CompletedTask;

    /// <summary>The least time that loading takes, so that an overlay has covered the old scene when it goes.</summary>
    public float LeastLoadSeconds { get; init; }

    /// <summary>Left alone, it shows only motion for the eye, which may be drawn less often: see <see cref="GameLoop.IsResting"/>.</summary>
    public bool MayRest { get; init; }
}
