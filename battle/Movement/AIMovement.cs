namespace Reefrise.Battle;

/// <summary>The movement of a computer fish or a boss, which lies still until its tree steers it.</summary>
public sealed class AIMovement(MovementParts parts) : FishMovement(parts)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        CurrentBoost = BoostTime;
    }
}
