namespace Reefrise.Battle;

/// <summary>Turns towards the target, and forgets it.</summary>
public sealed class ChaseTarget : FishTask
{
    protected override BehaviourStatus OnUpdate() => SteerTowards(Target);

    protected override void OnEnd() => Controller.Target = null;
}
