namespace Reefrise.Battle;

/// <summary>Fails until the boss's time is up, and succeeds from then on.</summary>
public sealed class ActiveInPhase : FishTask
{
    private float counter;

    public float _activeTime { get; init; } = 15;

    protected override BehaviourStatus OnUpdate() => SuccessIf((counter += App.Clock.Delta) > _activeTime);
}

/// <summary>Succeeds once every <see cref="rushTime"/> seconds.</summary>
public sealed class FindPlayer : FishTask
{
    private float counter;

    public float rushTime { get; init; } = 4;

    protected override BehaviourStatus OnUpdate()
    {
        counter += App.Clock.Delta;
        if (counter <= rushTime)
        {
            return Failure;
        }

        counter = 0;
        return Success;
    }
}

public sealed class RushToPlayer : FishTask
{
    protected override BehaviourStatus OnUpdate() => SteerTowards(Player);
}

/// <summary>Races away from the camera, and vanishes once it is far off or has tried long enough.</summary>
public sealed class GetOutOfCamera : FishTask
{
    private float counter;

    public float _runTime { get; init; } = 5;

    protected override BehaviourStatus OnUpdate()
    {
        var away = Owner.Position - (Camera.Main?.Position ?? Vector2.Zero);
        var isFarOff = away.Length() > CustomLib.CameraWidth() && !Self.HealthSystem.IsDead();
        if (isFarOff || (counter += App.Clock.Delta) > _runTime)
        {
            Owner.Require<BossFish>().Hide();
            return Success;
        }

        Movement.Boost();
        Movement.SetMoveVector(away);
        return Running;
    }
}
