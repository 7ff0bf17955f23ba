namespace Reefrise.Rewards;

/// <summary>Starts the first pending tutorial, one a visit. It has to start after the home buttons have read the flags.</summary>
public sealed class HomeTutorial : Component
{
    public required Tutorial_1 firstTutorials { get; init; }

    public required Tutorial_2 mergeTutorials { get; init; }

    public required SpinTutorial spinTutorial { get; init; }

    public required TutorialBase dailyLoginTurorial { get; init; }

    /// <summary>The welcome waits for the first run's pop-ups, the last of which calls this.</summary>
    public void ActiveFirstTutorial() => firstTutorials.Active();

    protected override void OnStart()
    {
        var pending = GameManager.Instance.userData switch
        {
            { isFirstTimePlay: true } => null,
            { hasMergeTutorial: true } => mergeTutorials,
            { hasSpinTutorial: true } => spinTutorial,
            { hasDailyLoginTutorial: true } => dailyLoginTurorial,
            _ => null,
        };
        pending?.Active();
    }
}
