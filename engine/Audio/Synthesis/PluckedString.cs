namespace Reefrise.Engine;

/// <summary>A pulse that runs round a loop one period long, and grows mellower on every lap.</summary>
internal sealed class PluckedString
{
    private const float PluckedAt = 0.2f;
    private const float Roughness = 0.25f;

    private readonly DelayLine loop;
    private readonly float tuning;
    private float lastOutput;
    private float lastMellow;
    private float lastTuned;

    public PluckedString(float hertz, RandomSource random)
    {
        // Averaging adds half a sample to the lap; an all-pass filter adds the fraction that brings the string into tune.
        var period = Mixer.SampleRate / hertz - 0.5f;
        var length = Math.Max(2, (int)(period - 0.1f));
        var fraction = period - length;
        tuning = (1 - fraction) / (1 + fraction);

        var pulse = Enumerable.Range(0, length)
            .Select(i => (i < PluckedAt * length ? 1 : 0) + random.Range(-Roughness, Roughness))
            .ToList();
        var offset = pulse.Average();
        loop = new DelayLine(length);
        pulse.ForEach(sample => loop.Push(sample - offset));
    }

    public float Next()
    {
        var output = loop.Oldest;
        var mellow = (output + lastOutput) / 2;
        lastTuned = tuning * (mellow - lastTuned) + lastMellow;
        (lastOutput, lastMellow) = (output, mellow);
        loop.Push(lastTuned);
        return output;
    }
}
