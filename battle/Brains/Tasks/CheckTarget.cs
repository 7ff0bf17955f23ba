namespace Reefrise.Battle;

/// <summary>Waits a while for the look around to find a target, and then keeps to that one.</summary>
public sealed class CheckTarget(Node aroundRange) : FishTask
{
    private float counter;

    public float checkTime { get; init; } = 3;

    protected override BehaviourStatus OnUpdate()
    {
        if (Target is not null)
        {
            aroundRange.Deactivate();
            counter = 0;
            return Success;
        }

        counter += App.Clock.Delta;
        if (counter <= checkTime)
        {
            return Running;
        }

        counter = 0;
        return Failure;
    }
}
