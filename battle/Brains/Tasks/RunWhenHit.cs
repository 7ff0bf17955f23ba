/*
 * Spans several updates: the first sets a heading, drops the target and starts the boost, and
 * later ones count down until the boost stops.
 */
namespace Reefrise.Battle;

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
            Movement.SetMoveVector(Movement.VectorToRun(Owner, App.Random.Range(-90, 90)));
            Controller.Target = null;
            Movement.Boost();
            (isRunning, timeLeft) = (true, App.Random.Range(minRun, maxRun));
            return Running;
        }

        timeLeft -= App.Clock.Delta;
        Movement.LeaveBound();
        // The task holds its branch with Running until the time drops below zero.
        if (timeLeft >= 0)
        {
            return Running;
        }

        Movement.StopBoost();
        // Lets the next run choose a new heading and duration.
        isRunning = false;
        return Success;
    }
}
