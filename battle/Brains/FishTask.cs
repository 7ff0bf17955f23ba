namespace Reefrise.Battle;

/// <summary>A task of a computer fish or a boss, with the parts of that fish at hand.</summary>
public abstract class FishTask : BehaviourTask
{
    protected const BehaviourStatus Success = BehaviourStatus.Success;
    protected const BehaviourStatus Failure = BehaviourStatus.Failure;
    protected const BehaviourStatus Running = BehaviourStatus.Running;

    protected static Player Player => SpawnManager.Instance.player;

    protected FishMovement Movement => field ??= Owner.Require<FishMovement>();

    protected AIController Controller => field ??= Owner.Require<AIController>();

    protected AttackAbleFish Self => field ??= Owner.Require<AttackAbleFish>();

    /// <summary>The target, unless it has been destroyed.</summary>
    protected AttackAbleFish? Target => Controller.Target.Exists() ? Controller.Target : null;

    /// <summary>Fails when there is nothing to steer towards.</summary>
    protected BehaviourStatus SteerTowards(Component? goal)
    {
        if (!goal.Exists())
        {
            return Failure;
        }

        Movement.SetMoveVector(goal.Node.Position - Owner.Position);
        return Success;
    }
}
