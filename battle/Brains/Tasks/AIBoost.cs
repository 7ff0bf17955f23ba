/*
 * Moves from idle to boosting to cooling down over successive updates, with the phase held in
 * isBoosting and coolsUntil.
 */
namespace Reefrise.Battle;

/// <summary>Boosts for a moment, and then succeeds at once for as long as it cools down.</summary>
public sealed class AIBoost : FishTask
{
    private double coolsUntil;
    private bool isBoosting;
    private float counter;

    public float chaseTime { get; init; } = 1;

    public float boostCooldown { get; init; } = 2;

    protected override BehaviourStatus OnUpdate()
    {
        if (App.Clock.Time < coolsUntil)
        {
            return Success;
        }

        if (!isBoosting)
        {
            Movement.Boost();
            (isBoosting, counter) = (true, 0);
            return Running;
        }

        // Counts only updates after the one that began the boost, so the boost lasts until their
        // deltas add up to chaseTime.
        counter += App.Clock.Delta;
        if (counter < chaseTime)
        {
            return Running;
        }

        Movement.StopBoost();
        (isBoosting, coolsUntil) = (false, App.Clock.Time + boostCooldown);
        return Success;
    }
}
