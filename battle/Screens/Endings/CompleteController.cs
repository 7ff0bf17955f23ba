/*
 * Answers OnLevelComplete with one timed routine. It counts the win, blows the whistle, pauses the
 * game and shows the popup, then closes it and raises PlayerResult.OnShowResult, which brings on
 * the result.
 */
namespace Reefrise.Battle;

/// <summary>Celebrates a victory, counts it for the quests, and leads on to the result.</summary>
public sealed class CompleteController : Component
{
    private const float WhistleSeconds = 1.5f;
    private const string FirstPlaceQuest = "D04";

    private static readonly string[] WinQuests = ["M12", "M13", "M14"];

    public required Popup canvas { get; init; }

    public required Node vitoryText { get; init; }

    public float duration { get; init; } = 0.25f;

    public void OnLevelComplete() => ShowSuccessPopup();

    public void ShowSuccessPopup() => StartRoutine(Celebrate());

    public void QuestProgress()
    {
        foreach (var quest in WinQuests)
        {
            GameManager.Instance.AddProgress(QuestData.QuestType.MAIN, quest);
        }
    }

    public void CloseSuccessPopup() => canvas.Close(duration);

    protected override void OnCreate() => Listen(GameController.OnLevelComplete, OnLevelComplete);

    private IEnumerable<Wait> Celebrate()
    {
        // Counted before the first wait, so the win stands even if the routine is cut short during
        // the whistle.
        QuestProgress();
        AudioManager.Instance.PauseLongSound();
        AudioManager.Instance.PlayWhistle();
        yield return Wait.Seconds(WhistleSeconds);

        AudioManager.Instance.PlayWin();
        GameController.Instance.PauseGame(this);
        canvas.Open(duration);
        // The title takes twice the popup's opening time, 0.5 s by default. It grows because
        // VerdictLayout builds it at scale 0.
        vitoryText.ScaleTo(1, 2 * duration, Ease.OutBack);
        yield return Wait.Seconds(PlayerResult.VerdictSeconds);

        CloseSuccessPopup();
        PlayerResult.OnShowResult.Raise();
        var arena = SpawnManager.Instance;
        // PlayerPlace counts from 0, and a dead fish earns no first place.
        if (!arena.player.HealthSystem.IsDead() && arena.PlayerPlace == 0)
        {
            GameManager.Instance.AddProgress(QuestData.QuestType.DAILY, FirstPlaceQuest);
        }
    }
}
