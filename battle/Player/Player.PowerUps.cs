/*
 * Gives the player timed powers and the level doubling. The four timed ones share CountDown, which
 * switches the power on, drains its gauge and switches it off, and they differ only in the
 * callbacks they pass. Restart keeps one routine per power in its own field, so different powers
 * run side by side while the same one is replaced.
 */
namespace Reefrise.Battle;

// The power-ups of the combat items. Taking one again starts its time afresh.
public sealed partial class Player
{
    private const float HealingShare = 0.1f;
    private const float SecondsBetweenHealings = 1;
    private const float DoubleLevelDelay = 0.5f;
    private const int HighestDoubledLevel = 20;

    private Routine? sheildCoro;
    private Routine? boostCoro;
    private Routine? oneshotCoro;
    private Routine? healCoro;

    /// <summary>A bite takes the victim's whole health.</summary>
    public bool hasDestroyer { get; private set; }

    public void ActiveSheild(float time) =>
        Restart(ref sheildCoro, CountDown(time, Auras.sheildEffect, Auras.sheildSlider, isOn => HealthSystem.HasSheild = isOn));

    /// <summary>
    /// Movement does the work. ActiveFreeBoost starts from the original speed, so taking the boost
    /// again while it runs does not add up.
    /// </summary>
    public void ActiveBoost(float time, float speedup) =>
        Restart(ref boostCoro, CountDown(time, Auras.boostEffect, Auras.boostSlider, isOn =>
        {
            if (isOn)
            {
                Movement.ActiveFreeBoost(speedup);
            }
            else
            {
                Movement.StopFreeBoost();
            }
        }));

    public void ActiveDestroyer(float time) =>
        Restart(ref oneshotCoro, CountDown(time, Auras.destroyerEffect, Auras.oneshotSlider, isOn => hasDestroyer = isOn));

    public void ActiveHealing(float time)
    {
        // Lives outside the callback, so it keeps its count between frames and starts at 0 with
        // each item taken.
        var counter = 0f;
        Restart(ref healCoro, CountDown(time, Auras.healingEffect, Auras.healSlider, eachFrame: () =>
        {
            counter += App.Clock.Delta;
            if (counter > SecondsBetweenHealings)
            {
                // The share is cut to a whole number: of 455 health a healing gives 45.
                HealthSystem.Heal((int)(HealthSystem.MaxHealth * HealingShare));
                counter = 0;
            }
        }));
    }

    public void ActiveDoubleLevel() => StartRoutine(DoubleLevel());

    /// <summary>Counts <paramref name="time"/> down while the match runs. It ends early and silently if the fish dies.</summary>
    /// <param name="turn">Switches the power on at the start and off at the end.</param>
    private static IEnumerable<Wait> CountDown(
        float time, Node effect, PowerUpGauge gauge, Action<bool>? turn = null, Action? eachFrame = null)
    {
        turn?.Invoke(true);
        effect.Activate();
        gauge.Activate();
        // A time of 0 or less skips the loop, so the power goes on and off at once and the
        // division by time is not reached.
        for (var remaining = time; remaining > 0;)
        {
            gauge.Slider.Value = remaining / time;
            // A pause stops both the clock and the healing, but the loop keeps yielding so that it
            // can go on afterwards.
            if (!GameController.IsMatchPaused)
            {
                remaining -= App.Clock.Delta;
                eachFrame?.Invoke();
            }

            yield return Wait.EndOfFrame;
        }

        effect.Deactivate();
        gauge.Deactivate();
        turn?.Invoke(false);
    }

    private void Restart(ref Routine? running, IEnumerable<Wait> steps)
    {
        // A stopped countdown does not switch its power off. The new one switches it on again and
        // takes over ending it.
        running?.Stop();
        running = StartRoutine(steps);
    }

    private IEnumerable<Wait> DoubleLevel()
    {
        yield return Wait.Seconds(DoubleLevelDelay);
        // Levels count from 0, so 2n + 1 doubles the number shown: level 4, shown as 5, becomes 9,
        // shown as 10. Damage is then 15 * 9 + 60 = 195 and health 1200.
        var level = ExpSystem.Level <= HighestDoubledLevel ? (2 * ExpSystem.Level) + 1 : HighestDoubledLevel;
        ExpSystem.Level = level;
        ExpSystem.CurrentExp = ExpSystem.ExpLimit(level);
        Damage = (15 * level) + 60;
        HealthSystem.Health = HealthSystem.MaxHealth = (100 * level) + 300;
        // Raised last, so that listeners find the new level, damage and health in place.
        ExpSystem.OnLevelUp.Raise(level);
    }
}
