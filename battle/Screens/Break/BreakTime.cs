/*
 * Runs the warning countdown, then pauses the match behind a curtain and asks for an interstitial
 * ad. Count starts the routine, and OnUpdate resumes the match at the first touch once isActive is
 * set. A player's death that can still be revived raises isDelay, which the routine answers with a
 * wait of ten seconds.
 */
namespace Reefrise.Battle;

/// <summary>Counts down to an advertising break, and resumes the match on a touch.</summary>
public sealed class BreakTime : Component
{
    /// <summary>Time enough for the revive screen to run its course.</summary>
    private const float DelaySeconds = 10;

    private bool isDelay;

    public required Label breakTimeText { get; init; }

    public required Node tapAnywhereText { get; init; }

    /// <summary>
    /// Zero is shown too, so 5 gives six steps of one second each.
    /// </summary>
    public int time { get; init; } = 5;

    /// <summary>Waiting for a touch.</summary>
    public bool isActive { get; private set; }

    public void Count() => StartRoutine(CountDown());

    public void DelayBreakTime() => isDelay |= GameController.Instance.canRevive;

    protected override void OnCreate() => Listen(Player.OnPlayerDead, DelayBreakTime);

    protected override void OnUpdate()
    {
        if (isActive && (App.Input.Pointer.IsDown || App.Input.Pointer.WentDown))
        {
            // Cleared first, so that a pointer held down over several frames resumes the match
            // only once.
            isActive = false;
            tapAnywhereText.Deactivate();
            GameController.Instance.CountToStart();
            GameController.Instance.ContinueGame(this);
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        if (isDelay)
        {
            yield return Wait.Seconds(DelaySeconds);
            isDelay = false;
        }

        breakTimeText.Activate();
        for (var counter = time; counter >= 0; counter--)
        {
            // A death during the count starts it afresh: the counter goes back to the full time,
            // and the flag is cleared before the wait so that another death can delay it again.
            if (isDelay)
            {
                (counter, isDelay) = (time, false);
                yield return Wait.Seconds(DelaySeconds);
            }

            breakTimeText.Text = $"Break time in <color=red>{counter}</color>";
            AudioManager.Instance.PlayCountDownTick();
            // A paused match holds the count at the number already on screen.
            while (GameController.Instance.isPaused)
            {
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(1);
        }

        isActive = true;
        breakTimeText.Deactivate();
        // The pause is taken in this object's name, and OnUpdate passes the same object to
        // ContinueGame.
        GameController.Instance.PauseGame(this);
        tapAnywhereText.Activate();
        GameManager.Instance.ShowInterAds("");
    }
}
