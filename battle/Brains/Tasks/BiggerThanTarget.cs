namespace Reefrise.Battle;

/// <summary>Succeeds when the fish has more experience than its target.</summary>
public sealed class BiggerThanTarget : FishTask
{
    protected override BehaviourStatus OnUpdate() => SuccessIf(Self.ExpSystem.CurrentExp > Target?.ExpSystem.CurrentExp);
}
