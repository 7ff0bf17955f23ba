/*
 * Sets up the home scene and leads from it to the battle. On start it asks for privacy consent on
 * a first play and hides the banner and the mrec. Play is the counted way out, with saving,
 * tracking and quest progress before the scene loads; StartPlay is a routine that skips all of
 * that.
 */
namespace Reefrise.Home;

/// <summary>Opens the home scene, and leaves it for a battle.</summary>
public sealed class HomeController : Singleton<HomeController>
{
    private const string PlayQuest = "D01";

    private bool isLeaving;

    public required PrivacyPopup _privacyPopup { get; init; }

    public float duration { get; init; } = 0.25f;

    public void Play()
    {
        // A second press before the scene changes would raise playCount and the quest progress
        // again. The flag is not lowered again in this class.
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        var game = GameManager.Instance;
        LoadingCanvas.Instance.Loading();
        game.userData.playCount++;
        game.QuickSave();
        FirebaseManager.Live?.CombatPlayTimeTracking(game.userData.playCount);
        game.AddProgress(QuestData.QuestType.DAILY, PlayQuest);
        App.Scenes.Load(SceneNames.Gameplay);
    }

    /// <summary>Goes to the battle after a pause, without counting it.</summary>
    public IEnumerable<Wait> StartPlay()
    {
        // With the default duration the pause is half a second.
        yield return Wait.Seconds(2 * duration);
        App.Scenes.Load(SceneNames.Gameplay);
        LoadingCanvas.Instance.Loading();
    }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        if (game.userData.isFirstTimePlay)
        {
            _privacyPopup.OpenPopup();
        }

        game.HideBanner();
        game.HideMrec();
    }
}
