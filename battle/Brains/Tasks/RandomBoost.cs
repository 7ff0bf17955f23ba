/*
 * Runs one counter past two marks, the start of a burst and its end, then resets it and draws new
 * marks.
 */
namespace Reefrise.Battle;

/// <summary>Bursts of speed at random times. The first is drawn from the usual ranges, whatever the tree sets.</summary>
public sealed class RandomBoost : FishTask
{
    private float startDelay = App.Random.Range(1f, 10f);
    private float burstLength = App.Random.Range(0f, 3f);
    private float counter;
    private bool isBoosting;

    public float minStart { get; init; } = 1;

    public float maxStart { get; init; } = 10;

    public float minBoost { get; init; }

    public float maxBoost { get; init; } = 3;

    protected override BehaviourStatus OnUpdate()
    {
        counter += App.Clock.Delta;
        if (counter > startDelay && !isBoosting)
        {
            Movement.Boost();
            isBoosting = true;
        }

        // With a delay of 4 and a burst of 2, it boosts just after 4 s and stops just after 6 s. A
        // burst shorter than one update starts and stops in the same call.
        if (counter > startDelay + burstLength)
        {
            Movement.StopBoost();
            (isBoosting, counter) = (false, 0);
            (startDelay, burstLength) = (App.Random.Range(minStart, maxStart), App.Random.Range(minBoost, maxBoost));
        }

        return Success;
    }
}
