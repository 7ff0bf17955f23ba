namespace Reefrise.Battle;

/// <summary>Hunts the target, in fits of speed, until it is dead or the fish tires of it.</summary>
public sealed class AttackTarget : FishTask
{
    private Routine? steering;
    private Routine? boosting;
    private bool isChasing;
    private float counter;

    public float chaseTime { get; init; } = 5;

    public float minChangeDirTime { get; init; }

    public float maxChangeDirTime { get; init; } = 0.5f;

    public float minCoolDown { get; init; }

    public float maxCoolDown { get; init; } = 1.5f;

    public float minBoostTime { get; init; }

    public float maxBoostTime { get; init; } = 2;

    protected override BehaviourStatus OnUpdate()
    {
        if (Controller.Target is not { } target || target.HealthSystem.IsDead() || counter >= chaseTime)
        {
            (isChasing, Controller.Target, counter) = (false, null, 0);
            return Success;
        }

        counter += App.Clock.Delta;
        if (!isChasing)
        {
            // The last hunt's routines go on if a new target came while they waited; they must not pile up.
            isChasing = true;
            steering?.Stop();
            boosting?.Stop();
            (steering, boosting) = (Owner.StartRoutine(Steer()), Owner.StartRoutine(BoostInFits()));
        }

        return Running;
    }

    private IEnumerable<Wait> Steer()
    {
        while (SteerTowards(Target) == Success)
        {
            yield return Wait.Seconds(App.Random.Range(minChangeDirTime, maxChangeDirTime));
        }
    }

    private IEnumerable<Wait> BoostInFits()
    {
        while (Target is not null)
        {
            yield return Wait.Seconds(App.Random.Range(minCoolDown, maxCoolDown));
            Movement.Boost();
            yield return Wait.Seconds(App.Random.Range(minBoostTime, maxBoostTime));
            Movement.StopBoost();
        }
    }
}
