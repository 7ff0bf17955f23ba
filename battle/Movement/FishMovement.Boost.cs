/*
 * Drains stamina while a fish boosts and refills it afterwards, once a delay has passed. Both step
 * methods count in fixed steps, so they must run once per fixed step, and both go through one
 * setter that keeps the stamina in range and the display in line.
 */
namespace Reefrise.Battle;

// Boosting and its stamina.
public abstract partial class FishMovement
{
    private float _originStamina;
    private float delayCounter;

    /// <summary>Passes the stamina after an addition.</summary>
    public Signal<float> OnAddBoostEnergy { get; } = new();

    public float boostMultiply { get; init; } = 3;

    /// <summary>The most stamina, in seconds of boosting.</summary>
    public float BoostTime { get; set; } = 4;

    /// <summary>The seconds after a boost before stamina comes back.</summary>
    public float delayBoostTime { get; init; } = 0.5f;

    /// <summary>The stamina that is left.</summary>
    public float CurrentBoost { get; set; }

    public bool isBoosting { get; private set; }

    public Image? boostDisplay { get; init; }

    public void Boost()
    {
        if (CurrentBoost > 0)
        {
            isBoosting = true;
            parts.trailRenderer.Activate();
            fishAnim?.PlayBoost();
        }
    }

    public virtual void StopBoost()
    {
        // Only a boost that is really running restarts the delay, so repeated calls do not hold
        // back the refill.
        if (isBoosting)
        {
            isBoosting = false;
            parts.trailRenderer.Deactivate();
            delayCounter = delayBoostTime;
            fishAnim?.PlayStopBoost();
        }
    }

    /// <summary>
    /// Takes whole percents of the origin, not of the present capacity, so raises add up without
    /// compounding: with both at 4, two raises of 50 give 6, then 8.
    /// </summary>
    public float StaminaAfter(int percent) => BoostTime + (percent / 100f * _originStamina);

    public void IncreaseStamina(int percent) => BoostTime = StaminaAfter(percent);

    /// <param name="percent">A share of the capacity, from 0 to 1.</param>
    public void AddBoostEnergy(float percent)
    {
        CurrentBoost = MathF.Min(BoostTime, CurrentBoost + (BoostTime * percent));
        OnAddBoostEnergy.Raise(CurrentBoost);
    }

    protected virtual void OnBoosting()
    {
        SetStamina(CurrentBoost - FrameClock.FixedStep);
        if (CurrentBoost <= 0)
        {
            StopBoost();
        }
    }

    protected virtual void OnStopBoosting()
    {
        delayCounter -= FrameClock.FixedStep;
        if (delayCounter <= 0 && CurrentBoost < BoostTime)
        {
            // Refills as fast as boosting drains, one second of stamina per second.
            SetStamina(CurrentBoost + FrameClock.FixedStep);
        }
    }

    private void SetStamina(float seconds)
    {
        CurrentBoost = Math.Clamp(seconds, 0, BoostTime);
        boostDisplay?.Fill = CurrentBoost / BoostTime;
    }
}
