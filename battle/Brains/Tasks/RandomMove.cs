/*
 * Turns the fish at random intervals between minTime and maxTime, and calls LeaveBound on every
 * update, always returning Success.
 */
namespace Reefrise.Battle;

/// <summary>Picks a new direction every few seconds, and keeps off the edges.</summary>
public sealed class RandomMove : FishTask
{
    private float changeTime;
    private float counter;

    public float minTime { get; init; } = 3;

    public float maxTime { get; init; } = 5;

    /// <summary>
    /// Starting the counter level with its limit makes the first update with a positive delta turn
    /// the fish.
    /// </summary>
    protected override void OnAwake() => counter = changeTime = App.Random.Range(minTime, maxTime);

    protected override BehaviourStatus OnUpdate()
    {
        counter += App.Clock.Delta;
        if (counter > changeTime)
        {
            Movement.SetMoveVector(CustomLib.GetRandomDirection());
            (counter, changeTime) = (0, App.Random.Range(minTime, maxTime));
        }

        Movement.LeaveBound();
        return Success;
    }
}
