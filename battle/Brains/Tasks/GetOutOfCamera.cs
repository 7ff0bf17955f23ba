namespace Reefrise.Battle;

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
