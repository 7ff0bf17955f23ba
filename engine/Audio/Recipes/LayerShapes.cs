namespace Reefrise.Engine;

public enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string. It keeps the pitch that it starts with.</summary>
    Pluck,
}

public enum FilterKind
{
    Low,
    Band,
    High,
}

/// <summary>A value that moves fast at first and then settles.</summary>
public sealed record Sweep(float From, float To, float Seconds)
{
    private const float SixtyDecibels = 6.9f;

    public float At(float time) => float.Lerp(To, From, Remainder(time, Seconds));

    /// <summary>What is left at <paramref name="time"/> of something that dies away in <paramref name="seconds"/>.</summary>
    public static float Remainder(float time, float seconds) => MathF.Exp(-SixtyDecibels * time / seconds);
}

/// <summary>A value that swings about zero, <paramref name="Rate"/> times a second.</summary>
public sealed record Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>A second sine at <paramref name="Ratio"/> times the pitch, which pushes the first by a dwindling depth.</summary>
public sealed record Modulation(float Ratio, float Depth, float Decay)
{
    /// <summary>In turns; the recipe gives radians.</summary>
    public float DepthAt(float time) => Depth / MathF.Tau * Sweep.Remainder(time, Decay);
}

/// <summary>A filter that starts at <paramref name="Hertz"/> and, if it has a <paramref name="To"/>, sweeps there.</summary>
public sealed record Filter(FilterKind Kind, float Hertz, float? To = null, float Seconds = 0.3f, float Q = 0.7f)
{
    public float HertzAt(float time) => To is { } to ? to * MathF.Pow(Hertz / to, Sweep.Remainder(time, Seconds)) : Hertz;
}
