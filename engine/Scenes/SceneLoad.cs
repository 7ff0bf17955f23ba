namespace Reefrise.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load stays while its activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task preparation;
    private readonly double earliest;

    internal SceneLoad(SceneDefinition scene)
    {
        Scene = scene;
        preparation = scene.Prepare();
        earliest = App.Clock.UnscaledTime + scene.LeastLoadSeconds;
    }

    /// <summary>Set this to false to keep the present scene until it is set again.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : 0;

    internal SceneDefinition Scene { get; }

    internal bool IsReady => preparation.IsCompleted && App.Clock.UnscaledTime >= earliest;
}
