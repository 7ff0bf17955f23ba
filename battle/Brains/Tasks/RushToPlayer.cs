namespace Reefrise.Battle;

/// <summary>Turns towards the player.</summary>
public sealed class RushToPlayer : FishTask
{
    protected override BehaviourStatus OnUpdate() => SteerTowards(Player);
}
