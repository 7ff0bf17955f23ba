namespace Reefrise.Battle;

/// <summary>Does something once, when the match clock has run down to a time.</summary>
public sealed class ClockCue(int secondsLeft, Action action) : Component
{
    protected override void OnUpdate()
    {
        if (GameController.Instance is { HasStarted: true, isGameEnd: false } match && match.timeCounter <= secondsLeft)
        {
            Enabled = false;
            action();
        }
    }
}
