/*
 * Sums the time of its own updates, fails up to and including rushTime, then succeeds once and
 * restarts from zero.
 */
namespace Reefrise.Battle;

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
