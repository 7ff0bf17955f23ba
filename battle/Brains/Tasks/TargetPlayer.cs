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
