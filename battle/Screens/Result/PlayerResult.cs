namespace Reefrise.Battle;

/// <summary>The screen that closes every battle, won or lost. Its two panels set themselves up when it opens.</summary>
public sealed class PlayerResult : Component
{
    /// <summary>How long the victory or the defeat shows before this screen.</summary>
    public const float VerdictSeconds = 2.5f;

    public static readonly Signal OnShowResult = new();

    private const float LeftPanelY = -234;
    private const float RightPanelX = -425;

    private static readonly string[] BattleQuests = ["M01", "M02", "M03", "M04"];

    public required Node canvas { get; init; }

    public required Node leftPopup { get; init; }

    public required Node rightPopup { get; init; }

    public required FishPicture fishSkin { get; init; }

    public required Node fishAnim { get; init; }

    public required Node mrecPos { get; init; }

    public float duration { get; init; } = 0.5f;

    /// <summary>A whole battle's coins, times the share of the clock that had run at its end.</summary>
    public static double CoinsEarned => GameController.Instance.EarnedCoins;

    public void OpenPopup()
    {
        GameManager.Instance.ShowMrec(GameManager.MrecPosition.BOTTOMPADDING, mrecPos);
        AudioManager.Instance.PlayHomeTheme();
        fishSkin.Skin = SpawnManager.Instance.player.SkinID;

        canvas.Activate();
        canvas.FadeTo(1, duration);
        leftPopup.MoveYTo(LeftPanelY, duration, Ease.OutBack);
        rightPopup.MoveXTo(RightPanelX, duration, Ease.OutBack);
        fishAnim.MoveXTo(0, duration);

        foreach (var quest in BattleQuests)
        {
            GameManager.Instance.AddProgress(QuestData.QuestType.MAIN, quest);
        }
    }

    protected override void OnStart() => Listen(OnShowResult, OpenPopup);
}
