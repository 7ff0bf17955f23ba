using NWaves.Filters.BiQuad;

namespace Reefrise.Engine;

/// <summary>Measures how loud a recording seems, and evens recordings out by that measure.</summary>
public static class Loudness
{
    private const int Window = Mixer.SampleRate / 10;
    private const float HighestPeak = 0.85f;

    // The ear, and a small loudspeaker, make little of what lies below.
    private const double LowestHertz = 120;

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Of(Recording recording)
    {
        var lowCut = new HighPassFilter(LowestHertz / Mixer.SampleRate, 0.6);
        var window = new DelayLine(Window);
        double energy = 0, most = 0;
        for (var i = 0; i < recording.Length; i++)
        {
            var sample = lowCut.Process(Vector2.Sum(recording[i]) / 2);
            energy += sample * sample - window.Oldest;
            window.Push(sample * sample);
            most = Math.Max(most, energy);
        }

        return (float)(10 * Math.Log10(most / Window));
    }

    /// <summary>Brings the recording to <paramref name="decibels"/>, or as near as its peaks allow.</summary>
    internal static void Set(Recording recording, float decibels)
    {
        var peak = float.Epsilon;
        for (var i = 0; i < recording.Length; i++)
        {
            var size = Vector2.Abs(recording[i]);
            peak = MathF.Max(peak, MathF.Max(size.X, size.Y));
        }

        var gain = MathF.Min(float.Exp10((decibels - Of(recording)) / 20), HighestPeak / peak);
        if (!float.IsFinite(gain))
        {
            throw new FormatException("the recipe makes no usable sound");
        }

        for (var i = 0; i < recording.Length; i++)
        {
            recording[i] *= gain;
        }
    }
}
