namespace Reefrise.Rewards;

/// <summary>The missions, the login calendar and the prize wheel, each bound to its home button, which gets its badge.</summary>
public sealed class RewardScreens : Node
{
    public RewardScreens(RewardTables tables, ButtonListManager buttons)
        : base(nameof(RewardScreens))
    {
        var (dailyBtn, spinBtn, missionBtn) = (buttons.dailyBtn.button, buttons.spinBtn.button, buttons.missionBtn.button);
        Add(QuestLayout.Build(Pin(new Tag("0", height: 56), missionBtn), out var quests));
        Add(LoginLayout.Build(tables.Login, Pin(new NoticeDot(), dailyBtn), out var login));
        Add(SpinLayout.Build(tables.Wheel, Pin(new NoticeDot(), spinBtn), out var spin));
        missionBtn.Clicked.Add(quests.OpenPopup);
        dailyBtn.Clicked.Add(login.OpenPanel);
        spinBtn.Clicked.Add(spin.OpenPopup);
        (Login, Spin) = (login, spin);
    }

    public DailyRewardManager Login { get; }

    public DailySpinPopup Spin { get; }

    // A locked button keeps its badge out of sight, so that it does not invite a press that does nothing.
    private static T Pin<T>(T badge, Button button) where T : Node
    {
        var corner = new Node { badge.Inactive() }.At(Anchor.TopRight, -18, -14);
        button.Add(corner.Posed(() => button.Interactable ? Pose.Rest : Pose.Grown(0)));
        return badge;
    }
}
