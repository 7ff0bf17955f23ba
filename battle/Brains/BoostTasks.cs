/*
 * Tasks that switch a fish's boost through its FishMovement. AIBoost spans many updates and keeps
 * its state in fields between them, while RandomBoost runs its own timer and succeeds on each
 * update, whatever the boost is doing.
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

        counter += App.Clock.Delta;
        // The update that starts the boost adds no time. With chaseTime 1 and boostCooldown 2, a
        // boost begun at 10 s ends at about 11 s, and the task then succeeds without boosting
        // until about 13 s.
        if (counter < chaseTime)
        {
            return Running;
        }

        Movement.StopBoost();
        (isBoosting, coolsUntil) = (false, App.Clock.Time + boostCooldown);
        return Success;
    }
}

public sealed class AIStopBoost : FishTask
{
    protected override BehaviourStatus OnUpdate()
    {
        Movement.StopBoost();
        return Success;
    }
}

/// <summary>Bursts of speed at random times. The first is drawn from the usual ranges, whatever the tree sets.</summary>
public sealed class RandomBoost : FishTask
{
    /// <summary>
    /// Field initializers run before the init properties are set, hence the fixed ranges here.
    /// </summary>
    private float startDelay = App.Random.Range(1f, 10f);
    private float burstLength = App.Random.Range(0f, 3f);
    private float counter;
    private bool isBoosting;

    public float minStart { get; init; } = 1;

    public float maxStart { get; init; } = 10;

    public float minBoost { get; init; }

    public float maxBoost { get; init; } = 3;

    protected override BehaviourStatus OnUpdate()
    {
        counter += App.Clock.Delta;
        // The flag limits Boost to one call per burst.
        if (counter > startDelay && !isBoosting)
        {
            Movement.Boost();
            isBoosting = true;
        }

        if (counter > startDelay + burstLength)
        {
            Movement.StopBoost();
            (isBoosting, counter) = (false, 0);
            (startDelay, burstLength) = (App.Random.Range(minStart, maxStart), App.Random.Range(minBoost, maxBoost));
        }

        return Success;
    }
}
