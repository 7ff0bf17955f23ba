namespace Reefrise.Battle;

/// <summary>Opens the combat tutorial while it is pending. It has to start after the match has paused itself.</summary>
public sealed class GameplayTutorial : Component
{
    public required TutorialBase tutorial { get; init; }

    public void OpenTutorial() => tutorial.Active();

    protected override void OnStart()
    {
        if (GameManager.Instance.userData.hasCombatTutorial)
        {
            OpenTutorial();
        }
    }
}
