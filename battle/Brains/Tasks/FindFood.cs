namespace Reefrise.Battle;

/// <summary>Succeeds while the fish has food in mind; otherwise it picks some for the next time.</summary>
public sealed class FindFood : FishTask
{
    protected override BehaviourStatus OnUpdate()
    {
        if (Controller.FoodTarget.Exists())
        {
            return Success;
        }

        Controller.GetRandomFood();
        return Failure;
    }
}
