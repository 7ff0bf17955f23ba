/*
 * Runs the match clock as a routine that wakes once a second and, unless the match is paused,
 * takes one second off, starts phases that are due and gives the closing warning. Before the first
 * seconds run, a second routine counts down on its own label while holding the match paused under
 * that label's name. When the clock passes zero, victory is declared.
 */
namespace Reefrise.Battle;

// The match clock and the countdown before it.
public sealed partial class GameController
{
    private const int CountdownSeconds = 3;
    private const int LastReviveSecond = 7;
    private const int WarningSeconds = 5;

    private static readonly Color WarningColor = new(1, 0, 0);

    private Routine? _gamePlayCounter;
    private Routine? countdown;

    // The next phase to start.
    private int index;

    public required Label countText { get; init; }

    public required Label startCountText { get; init; }

    /// <summary>The length of a match in seconds.</summary>
    public int time { get; init; } = 120;

    /// <summary>For each phase, the seconds left below which it starts.</summary>
    public required int[] phases { get; init; }

    /// <summary>The seconds left.</summary>
    public int timeCounter { get; set; }

    public bool canRevive { get; set; }

    /// <summary>
    /// The leading zero is fixed, which suits minutes of one digit: 75 gives "01 : 15".
    /// </summary>
    public static string SecondsToMinutes(int seconds) => $"0{seconds / 60} : {seconds % 60:00}";

    /// <summary>The share of the clock that has run. Its last tick counts to below 0, which earns nothing more.</summary>
    public double GetProgressPlay() => (float)(time - Math.Max(0, timeCounter)) / time;

    /// <summary>Holds the match for "3", "2", "1" and "GO".</summary>
    public void CountToStart()
    {
        countdown?.Stop();
        countdown = StartRoutine(CountStartCoro(CountdownSeconds));
    }

    private IEnumerable<Wait> Counting()
    {
        (timeCounter, index, canRevive) = (time, 0, true);
        countText.Text = SecondsToMinutes(time);
        CountToStart();
        // Zero still gets its tick, so "00 : 00" stays up for a second before the victory.
        while (timeCounter >= 0)
        {
            if (!isPaused)
            {
                Tick();
            }

            yield return Wait.Seconds(1);
        }

        DeclareVictory();
    }

    private void Tick()
    {
        // Shows the value before lowering it: the tick that shows 8 leaves 7, which ends reviving
        // below.
        countText.Text = SecondsToMinutes(timeCounter--);
        canRevive &= timeCounter > LastReviveSecond;
        // At most one phase starts per tick, so phases due together start on successive ticks, in
        // order.
        if (index < phases.Length && timeCounter < phases[index])
        {
            StartPhase(index++);
        }

        if (timeCounter <= WarningSeconds)
        {
            countText.ColorTo(WarningColor, 0.25f);
            countText.ScaleTo(1.1f, 0.5f).Then(() =>
            {
                countText.ScaleTo(1, 0.5f);
                countText.ColorTo(Color.White, 0.25f);
            });
            AudioManager.Instance.PlayCountDownTick();
        }
    }

    private IEnumerable<Wait> CountStartCoro(int count)
    {
        startCountText.Activate();
        // Added directly because a match already paused needs the hold but no second pause signal.
        // Other holders keep it paused after "GO".
        holders.Add(startCountText);
        if (!isPaused)
        {
            PauseGame(startCountText);
        }

        for (; count > 0; count--)
        {
            AudioManager.Instance.PlayCountDownTick();
            ShowCount($"{count}", scale: 1.2f);
            yield return Wait.Seconds(1);
        }

        ShowCount("GO", scale: 1.3f);
        AudioManager.Instance.PlayWhistle();
        yield return Wait.Seconds(1);
        startCountText.Deactivate();
        ContinueGame(startCountText);
    }

    private void ShowCount(string text, float scale)
    {
        startCountText.Text = text;
        startCountText.Scaled(scale).ScaleTo(1, 1);
    }
}
