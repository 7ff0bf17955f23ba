using NWaves.Filters.BiQuad;

namespace Reefrise.Engine;

/// <summary>Reverberation: the sound is smeared, then passed round eight echoes that feed each other and grow dull.</summary>
internal sealed class Room(float seconds)
{
    private const float Smear = 0.62f;
    private const float Brightness = 0.6f;
    private const float Level = 0.4f;
    private const double LowestHertz = 180;

    // Primes, so that no two echoes ever fall together.
    private static readonly int[] SmearLengths = [113, 199, 337, 521];
    private static readonly int[] EchoLengths = [1021, 1201, 1399, 1613, 1871, 2113, 2399, 2707];

    private readonly HighPassFilter lowCut = new(LowestHertz / Mixer.SampleRate, 0.7);
    private readonly DelayLine[] smears = [.. SmearLengths.Select(length => new DelayLine(length))];
    private readonly DelayLine[] echoes = [.. EchoLengths.Select(length => new DelayLine(length))];
    private readonly float[] kept = [.. EchoLengths.Select(length => Sweep.Remainder(length, seconds * Mixer.SampleRate))];
    private readonly float[] returned = new float[EchoLengths.Length];

    public Vector2 Next(float input)
    {
        var sound = lowCut.Process(input);
        foreach (var smear in smears)
        {
            var fed = sound + Smear * smear.Oldest;
            sound = smear.Oldest - Smear * fed;
            smear.Push(fed);
        }

        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            returned[i] += Brightness * (kept[i] * echoes[i].Oldest - returned[i]);
            sum += returned[i];
        }

        // Taking twice the mean from each echo mixes them all without adding energy.
        for (var i = 0; i < echoes.Length; i++)
        {
            echoes[i].Push(sound + returned[i] - 2 * sum / echoes.Length);
        }

        return Level * new Vector2(
            returned[0] - returned[2] + returned[5] - returned[7],
            returned[1] - returned[3] + returned[4] - returned[6]);
    }
}
