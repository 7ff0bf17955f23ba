namespace Reefrise.Battle;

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
