/*
 * Makes the bonus and daily buttons usable and then guides the player to a claim button. The first
 * OK leads from Active to UnlockDaily, the second to MoveToSpinBtn, whose flight hooks
 * OnDailyLoginBtnClicked to the home button once the icon has landed. UnlockTutorial does the
 * animating and the saving.
 */
namespace Reefrise.Rewards;

/// <summary>Opens the speed-up and the login calendar, and leads to the first day's reward.</summary>
public sealed class DailyLoginTutorial(UnlockStage stage) : UnlockTutorial(stage)
{
    public required LockButton dailyBtn { get; init; }

    public required LockButton bonusBtn { get; init; }

    /// <summary>Where the big icon flies.</summary>
    public required Node btnIcon { get; init; }

    public required Button rewardBtn { get; init; }

    public required Button rewardX2Btn { get; init; }

    public required Node dailyBigIcon { get; init; }

    public required Node bonusIcon { get; init; }

    public override void Active()
    {
        Player.hasDailyLoginTutorial = false;
        // The icon waits one duration and grows for another, so OK starts to grow after two, 0.5 s
        // by default.
        AnnounceFirst("SPEED UP PRODUCTION UNLOCKED", okDelay: 2 * duration, onOk: UnlockDaily);
        bonusIcon.ScaleTo(BigScale, duration, Ease.OutBack).Delayed(duration);
    }

    public void UnlockDaily() => AnnounceSecond("DAILY LOGIN UNLOCKED", bonusIcon, dailyBigIcon);

    public override void MoveToSpinBtn()
    {
        bonusBtn.SetAble(true);
        dailyBtn.SetAble(true);
        FlyInto(dailyBtn, btnIcon, dailyBigIcon, landedScale: 1, OnDailyLoginBtnClicked);
    }

    public void OnDailyLoginBtnClicked()
    {
        FollowInto(dailyBtn, OnDailyLoginBtnClicked);
        // Either claim button ends the guide, and OnGetReward leaves both, so it runs once.
        rewardBtn.Clicked.Add(OnGetReward);
        rewardX2Btn.Clicked.Add(OnGetReward);
    }

    public void OnGetReward()
    {
        hand_2.Deactivate();
        rewardBtn.Clicked.Remove(OnGetReward);
        rewardX2Btn.Clicked.Remove(OnGetReward);
    }
}
