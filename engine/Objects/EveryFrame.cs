namespace Reefrise.Engine;

/// <summary>Gives a widget a call each frame while it is live.</summary>
public sealed class EveryFrame(Action update) : Component
{
    protected override void OnUpdate() => update();
}
