namespace Reefrise.Rewards;

/// <summary>A plain panel of the login screen that only fades in and out. The present layout needs none.</summary>
public sealed class DailyRewardPopup : Component
{
    public required Popup canvas { get; init; }

    public float duration { get; init; } = 0.25f;

    public void OpenPopup() => canvas.Open(duration);

    public void ClosePopup() => canvas.Close(duration);
}
