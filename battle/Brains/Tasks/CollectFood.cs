namespace Reefrise.Battle;

/// <summary>Steers towards the food that the fish has in mind.</summary>
public sealed class CollectFood : FishTask
{
    protected override BehaviourStatus OnUpdate() => SteerTowards(Controller.FoodTarget);
}
