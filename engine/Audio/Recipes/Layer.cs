namespace Reefrise.Engine;

/// <summary>One strand of an instrument's sound. A struck bar, say, is a few sines that die away at different rates.</summary>
public sealed record Layer
{
    public Wave Wave { get; init; }

    /// <summary>The layer's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>A frequency that holds whatever the note.</summary>
    public float? Hertz { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>Added to the track's.</summary>
    public float Pan { get; init; }

    /// <summary>The seconds by which the layer follows the start of the note.</summary>
    public float Delay { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The seconds in which the level falls to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;

    public float Sustain { get; init; }

    /// <summary>The seconds in which the layer ends once its note has. Without it the layer rings for its decay.</summary>
    public float? Release { get; init; }

    /// <summary>Semitones away from the note.</summary>
    public Sweep? Bend { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>Its depth is a share of the level.</summary>
    public Wobble? Tremolo { get; init; }

    /// <summary>Gives a sine overtones.</summary>
    public Modulation? Fm { get; init; }

    public Filter? Filter { get; init; }

    /// <summary>How long the layer sounds for a note that is held for <paramref name="held"/> seconds.</summary>
    public float SecondsFor(float held) => Release is { } release ? held + release : Attack + Decay;

    public float LevelAt(float time, float held)
    {
        const float FadeOfARingingLayer = 0.01f;
        var rise = Smooth(time / Attack);
        var fall = float.Lerp(Sustain, 1, Sweep.Remainder(MathF.Max(0, time - Attack), Decay));
        var end = Smooth((SecondsFor(held) - time) / (Release ?? FadeOfARingingLayer));
        return Gain * rise * fall * end * (1 + (Tremolo?.At(time) ?? 0));
    }

    public float HertzAt(float time, float noteHertz) =>
        (Hertz ?? noteHertz * Ratio) * float.Exp2(((Bend?.At(time) ?? 0) + (Vibrato?.At(time) ?? 0)) / 12);

    private static float Smooth(float share) => share >= 1 ? 1 : share <= 0 ? 0 : share * share * (3 - 2 * share);
}
