/*
 * Makes the mission and spin buttons usable and leads the player to a free spin. The first OK
 * calls UnlockSpin and the second MoveToSpinBtn. Once the icon has landed, a press on the spin
 * button hands over to hand_2 on the free button, and OnSpin clears up when that is pressed.
 */
namespace Reefrise.Rewards;

/// <summary>Opens the missions and the wheel, and leads to a first free spin.</summary>
public sealed class SpinTutorial(UnlockStage stage) : UnlockTutorial(stage)
{
    private const float LandedScale = 1.3f;

    public required LockButton spinBtn { get; init; }

    public required LockButton missionBtn { get; init; }

    /// <summary>Where the big icon flies.</summary>
    public required Node spinBtnIcon { get; init; }

    public required Button dailySpinBtn { get; init; }

    public required Button adsSpinBtn { get; init; }

    public required Node spinAnim { get; init; }

    public required Node missionIcon { get; init; }

    public required DailySpinPopup dailySpinPoup { get; init; }

    public override void Active()
    {
        Player.hasSpinTutorial = false;
        AnnounceFirst("MISSION UNLOCKED", okDelay: duration, onOk: UnlockSpin);
        missionIcon.ScaleTo(BigScale, duration);
    }

    public void UnlockSpin()
    {
        AnnounceSecond("DAILY SPIN UNLOCKED", missionIcon, spinAnim);
        // Ends a running countdown, so that the free button can be pressed when the hand points at
        // it.
        dailySpinPoup.ResetDailySpin();
    }

    public override void MoveToSpinBtn()
    {
        spinBtn.SetAble(true);
        missionBtn.SetAble(true);
        FlyInto(spinBtn, spinBtnIcon, spinAnim, LandedScale, OnSpinBtnClicked);
    }

    public void OnSpinBtnClicked()
    {
        FollowInto(spinBtn, OnSpinBtnClicked);
        // Hidden until OnSpin, so that the free spin is the one on offer while the hand is up.
        adsSpinBtn.Deactivate();
        dailySpinBtn.Clicked.Add(OnSpin);
    }

    public void OnSpin()
    {
        hand_2.Deactivate();
        adsSpinBtn.Activate();
        dailySpinBtn.Clicked.Remove(OnSpin);
    }
}
