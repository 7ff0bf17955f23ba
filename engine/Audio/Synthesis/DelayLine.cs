namespace Reefrise.Engine;

/// <summary>Gives back each sample <paramref name="length"/> samples after it was pushed.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] samples = new float[length];
    private int oldest;

    public float Oldest => samples[oldest];

    public void Push(float sample)
    {
        samples[oldest] = sample;
        oldest = oldest + 1 == samples.Length ? 0 : oldest + 1;
    }
}
