namespace Reefrise.Battle;

/// <summary>Makes the player the target.</summary>
public sealed class TargetPlayer : FishTask
{
    protected override BehaviourStatus OnUpdate()
    {
        Controller.Target = Player;
        return SuccessIf(Target is not null);
    }
}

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

/// <summary>Swims towards the target until it is within a view's height.</summary>
public sealed class ApproachPlayer : FishTask
{
    protected override void OnAwake() => Controller.Target = Player;

    protected override BehaviourStatus OnUpdate()
    {
        if (Target is not { } target)
        {
            return Failure;
        }

        if (Vector2.Distance(target.Node.Position, Owner.Position) <= CustomLib.CameraHeight())
        {
            return Success;
        }

        SteerTowards(target);
        return Running;
    }
}
