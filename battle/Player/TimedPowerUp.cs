namespace Reefrise.Battle;

/// <summary>One power-up's time, with the effect on the fish and the gauge on the screen that show it.</summary>
public sealed class TimedPowerUp(ParticleEffect effect, PowerUpGauge gauge)
{
    private Routine? running;

    /// <summary>
    /// Counts <paramref name="time"/> down while the match runs. It ends early, and silently, if the fish dies.
    /// </summary>
    /// <param name="turn">Switches the power on at the start and off at the end.</param>
    public void Run(Node fish, float time, Action<bool>? turn = null, Action? eachFrame = null)
    {
        running?.Stop();
        running = fish.StartRoutine(CountDown(time, turn, eachFrame));
    }

    public void Show(bool isShown)
    {
        effect.SetActive(isShown);
        gauge.SetActive(isShown);
    }

    private IEnumerable<Wait> CountDown(float time, Action<bool>? turn, Action? eachFrame)
    {
        turn?.Invoke(true);
        Show(true);
        for (var remaining = time; remaining > 0;)
        {
            gauge.Slider.Value = remaining / time;
            if (!GameController.IsMatchPaused)
            {
                remaining -= App.Clock.Delta;
                eachFrame?.Invoke();
            }

            yield return Wait.EndOfFrame;
        }

        Show(false);
        turn?.Invoke(false);
    }
}
