namespace Reefrise.Home;

/// <summary>
/// The home buttons, for the scene to bind and the tutorials to lift. It locks those whose tutorial is still to come, so it
/// has to start before the tutorial that clears their flag.
/// </summary>
public sealed class ButtonListManager : Component
{
    /// <summary>The parent of the four buttons at the side.</summary>
    public required Node btnList { get; init; }

    public required LockButton dailyBtn { get; init; }

    public required LockButton spinBtn { get; init; }

    public required LockButton missionBtn { get; init; }

    public required LockButton bonusBtn { get; init; }

    public required Button playBtn { get; init; }

    public required Button shopBtn { get; init; }

    public required Button characterBtn { get; init; }

    public required Button settingBtn { get; init; }

    protected override void OnStart()
    {
        var player = GameManager.Instance.userData;
        spinBtn.SetAble(!player.hasSpinTutorial);
        missionBtn.SetAble(!player.hasSpinTutorial);
        dailyBtn.SetAble(!player.hasDailyLoginTutorial);
        bonusBtn.SetAble(!player.hasDailyLoginTutorial);
    }
}
