namespace Reefrise.Battle;

/// <summary>Fails until the boss's time is up, and succeeds from then on.</summary>
public sealed class ActiveInPhase : FishTask
{
    private float counter;

    public float _activeTime { get; init; } = 15;

    protected override BehaviourStatus OnUpdate() => SuccessIf((counter += App.Clock.Delta) > _activeTime);
}
