/*
 * Reactions of a fish to being hit. CheckHit consumes the hit flag and activates a sensing node,
 * CheckTarget waits for a target to appear in the shared AIController, and RunWhenHit flees
 * without one.
 */
namespace Reefrise.Battle;

/// <summary>Succeeds once after a hit, and has the fish look around.</summary>
public sealed class CheckHit(Node aroundRange) : FishTask
{
    protected override BehaviourStatus OnUpdate()
    {
        if (Self is not FishAI { isTakeDame: true } fish)
        {
            return Failure;
        }

        // Cleared at once, so that one hit gives one success and the next update fails until
        // another hit.
        fish.isTakeDame = false;
        aroundRange.Activate();
        return Success;
    }
}

/// <summary>Waits a while for the look around to find a target, and then keeps to that one.</summary>
public sealed class CheckTarget(Node aroundRange) : FishTask
{
    private float counter;

    public float checkTime { get; init; } = 3;

    protected override BehaviourStatus OnUpdate()
    {
        if (Target is not null)
        {
            aroundRange.Deactivate();
            counter = 0;
            return Success;
        }

        // The wait carries over between updates and starts from zero again after either outcome.
        counter += App.Clock.Delta;
        if (counter <= checkTime)
        {
            return Running;
        }

        counter = 0;
        return Failure;
    }
}

/// <summary>Bolts off blindly for a moment.</summary>
public sealed class RunWhenHit : FishTask
{
    private bool isRunning;
    private float timeLeft;

    public float minRun { get; init; } = 0.5f;

    public float maxRun { get; init; } = 2;

    protected override BehaviourStatus OnUpdate()
    {
        if (!isRunning)
        {
            // Direction, boost and duration are settled once, on the first update; later ones only
            // count down and keep the fish off the bounds.
            Movement.SetMoveVector(Movement.VectorToRun(Owner, App.Random.Range(-90, 90)));
            Controller.Target = null;
            Movement.Boost();
            (isRunning, timeLeft) = (true, App.Random.Range(minRun, maxRun));
            return Running;
        }

        timeLeft -= App.Clock.Delta;
        Movement.LeaveBound();
        if (timeLeft >= 0)
        {
            return Running;
        }

        Movement.StopBoost();
        isRunning = false;
        return Success;
    }
}
