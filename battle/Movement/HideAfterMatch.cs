namespace Reefrise.Battle;

/// <summary>Puts a control away a moment after the match has ended.</summary>
public sealed class HideAfterMatch : Component
{
    private const float DelaySeconds = 1;

    protected override void OnStart()
    {
        Listen(GameController.OnLevelComplete, Hide);
        Listen(GameController.OnLevelFail, Hide);
    }

    private void Hide() => Node.After(DelaySeconds, Node.Deactivate);
}
