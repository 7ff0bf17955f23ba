namespace Reefrise.Engine;

/// <summary>The moments at which the engine calls a <see cref="Component"/>.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
