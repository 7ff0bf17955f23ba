namespace Reefrise.Battle;

/// <summary>Succeeds when the fish has at most its target's points. Both must be a <see cref="Fish"/>.</summary>
public sealed class SmallerThanTarget : FishTask
{
    protected override BehaviourStatus OnUpdate() => SuccessIf(Owner.Get<Fish>()?.Point <= Target?.Node.Get<Fish>()?.Point);
}
