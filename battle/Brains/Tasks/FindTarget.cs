namespace Reefrise.Battle;

/// <summary>Succeeds when the fish has a target or anything is close; after the latter it rests for a moment.</summary>
public sealed class FindTarget : FishTask
{
    private double coolsUntil;

    public float _fovRange { get; init; } = 3;

    public int _fishMask { get; init; } = PhysicsLayers.Edible;

    public float cooldownTime { get; init; } = 0.5f;

    protected override BehaviourStatus OnUpdate()
    {
        if (App.Clock.Time < coolsUntil)
        {
            return Failure;
        }

        if (Target is { } target)
        {
            Log.Info($"Target: {target.Name}");
            return Success;
        }

        if (App.Physics.OverlapCircle(Owner.Position, _fovRange * Owner.Scale.X * 2 / 3, _fishMask) is null)
        {
            return Failure;
        }

        coolsUntil = App.Clock.Time + cooldownTime;
        return Success;
    }
}
