namespace Reefrise.Battle;

/// <summary>Succeeds when the fish is grown, and at most one level below its living target.</summary>
public sealed class CheckLevelPlayer : FishTask
{
    private const int LeastLevel = 5;

    protected override void OnAwake() => Controller.Target = Player;

    protected override BehaviourStatus OnUpdate()
    {
        var target = Controller.Target = Target ?? Player;
        var least = Math.Max(LeastLevel, target.ExpSystem.Level - 1);
        return SuccessIf(!target.HealthSystem.IsDead() && Self.ExpSystem.Level >= least);
    }
}
