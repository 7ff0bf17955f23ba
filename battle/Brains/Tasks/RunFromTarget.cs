namespace Reefrise.Battle;

/// <summary>Turns away from the target, and forgets it.</summary>
public sealed class RunFromTarget : FishTask
{
    protected override BehaviourStatus OnUpdate()
    {
        if (Target is not { } target)
        {
            return Failure;
        }

        Movement.RunFromFish(target.Node);
        return Success;
    }

    protected override void OnEnd() => Controller.Target = null;
}
