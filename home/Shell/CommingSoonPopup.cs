namespace Reefrise.Home;

/// <summary>The toast for something that is not in the game yet.</summary>
public sealed class CommingSoonPopup : Singleton<CommingSoonPopup>
{
    public required Animator anim { get; init; }

    public void ShowPopup() => anim.SetTrigger(WarningToast.Trigger);
}
