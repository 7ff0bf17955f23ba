/*
 * Carries the player's death through slow motion to a new life or a defeat. OnPlayerDead starts
 * SlowMotion, which goes on to CountDown if a revival is still allowed and to Lose if not. While
 * the offer is open, diamonds or a watched advertisement lead to Revive, which raises
 * OnPlayerRevive. The close button and the end of the count lead to OnClosePopup, which raises
 * OnLevelFail.
 */
using System.Globalization;

namespace Reefrise.Battle;

/// <summary>Answers the player's death with slow motion and, once a battle, a few seconds in which to buy a new life.</summary>
public sealed class RevivePopup : Component
{
    public const int DiamondPrice = 100;

    public static readonly Signal OnPlayerRevive = new();

    private const float SlowMotionScale = 0.7f;
    private const float SlowMotionSeconds = 1;
    private const float OfferSeconds = 6;

    /// <summary>The bar is full for the first second, while the text shows this.</summary>
    private const float BarSeconds = 5;

    /// <summary>
    /// Null until the first offer opens, hence the null check in StopCounting.
    /// </summary>
    private Routine? reviveCountingCoro;

    public required Popup popupHolder { get; init; }

    public required Animator notEnoughPopup { get; init; }

    public required Label countingText { get; init; }

    public required Slider slider { get; init; }

    public required FishPicture fish { get; init; }

    public required Label diamondText { get; init; }

    public float duration { get; init; } = 0.25f;

    public bool isRevived { get; private set; }

    private static GameController Match => GameController.Instance;

    public void OnPlayerDead()
    {
        if (!Match.isGameEnd)
        {
            StartRoutine(SlowMotion());
        }
    }

    public void OnRevivePlayer()
    {
        FirebaseManager.Live?.CombatPlayerRevive();
        GameManager.Instance.ShowRewardAds(OnAdWatched, null, "PlayerRevive");
    }

    public void OnDiamondRevive()
    {
        var user = GameManager.Instance.userData;
        // Exactly 100 diamonds are enough. With fewer, only the warning shows, and the count runs
        // on behind it.
        if (user._currentDiamond < DiamondPrice)
        {
            notEnoughPopup.SetTrigger(WarningToast.Trigger);
            return;
        }

        // The price is taken and saved before the revival, so quitting right afterwards does not
        // bring the diamonds back.
        user._currentDiamond -= DiamondPrice;
        GameManager.Instance.QuickSave();
        Revive();
    }

    /// <summary>
    /// CountDown ends here too, so StopCounting may stop the very routine that is calling it.
    /// </summary>
    public void OnClosePopup()
    {
        Lose();
        StopCounting();
    }

    public void StopCounting()
    {
        reviveCountingCoro?.Stop();
        popupHolder.Close(duration);
    }

    protected override void OnCreate() => Listen(Player.OnPlayerDead, OnPlayerDead);

    // The player may leave in the middle of the slow motion.
    protected override void OnDestroy() => App.Clock.TimeScale = 1;

    private static void Lose()
    {
        // A match that has already ended keeps its verdict; no defeat is raised on top of it.
        if (!Match.isGameEnd)
        {
            GameController.OnLevelFail.Raise();
        }
    }

    private void OnAdWatched()
    {
        // The count is not stopped while the advertisement plays, so the offer may have closed
        // before the reward arrives. Reviving then would follow an announced defeat.
        if (popupHolder.IsOpen)
        {
            FirebaseManager.Live?.CombatPlayerReviveDone();
            Revive();
        }
    }

    private void Revive()
    {
        StopCounting();
        AudioManager.Instance.UnPauseLongSound();
        isRevived = true;
        OnPlayerRevive.Raise();
    }

    private IEnumerable<Wait> SlowMotion()
    {
        App.Clock.TimeScale = SlowMotionScale;
        AudioManager.Instance.PauseLongSound();
        yield return Wait.Seconds(SlowMotionSeconds);

        App.Clock.TimeScale = 1;
        // isRevived is never reset here, so a second death after a revival goes straight to
        // defeat.
        if (isRevived || !Match.canRevive)
        {
            Lose();
        }
        else if (!popupHolder.IsActive)
        {
            reviveCountingCoro = StartRoutine(CountDown());
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        fish.Skin = SpawnManager.Instance.player.SkinID;
        diamondText.Text = $"{GameManager.Instance.userData._currentDiamond}";
        popupHolder.Open(duration);
        AudioManager.Instance.PlayCountDownTick();

        // Shown starts at -1, a number the first frame cannot give, so the text is written at
        // once.
        var (timeLeft, sinceTick, shown) = (OfferSeconds, 0f, -1);
        while (timeLeft >= 0)
        {
            timeLeft -= App.Clock.Delta;
            sinceTick += App.Clock.Delta;
            slider.Value = timeLeft / BarSeconds;
            // The cast cuts toward zero: 5.98 shows 5, and a last step to -0.01 still shows 0. The
            // text is set and bounced only when the whole number changes.
            if ((int)timeLeft != shown)
            {
                shown = (int)timeLeft;
                countingText.Text = shown.ToString(CultureInfo.InvariantCulture);
                countingText.Scaled(1.3f).ScaleTo(1, duration);
            }

            if (sinceTick > 1)
            {
                sinceTick = 0;
                AudioManager.Instance.PlayCountDownTick();
            }

            yield return Wait.EndOfFrame;
        }

        // Letting the time run out uses up the offer; SlowMotion reads this flag.
        Match.canRevive = false;
        OnClosePopup();
    }
}
