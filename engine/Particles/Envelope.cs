namespace Reefrise.Engine;

/// <summary>
/// A factor over a particle's life: quickly from <paramref name="Start"/> to 1, and at last on to <paramref name="End"/>.
/// </summary>
/// <param name="Rise">The share of the life at which it reaches 1.</param>
/// <param name="Fall">The share of the life at which it leaves 1.</param>
public readonly record struct Envelope(float Start, float Rise, float Fall, float End)
{
    public static Envelope Constant => new(1, 0, 1, 1);

    /// <summary>Up from nothing and back to nothing.</summary>
    public static Envelope InOut(float rise, float fall) => new(0, rise, fall, 0);

    public static Envelope Out(float fall) => new(1, 0, fall, 0);

    public static Envelope From(float start, float rise = 1) => new(start, rise, 1, 1);

    /// <summary>From <paramref name="least"/> to 1 and back.</summary>
    public static Envelope Pulse(float least) => new(least, 0.5f, 0.5f, least);

    public float At(float share) =>
        share < Rise ? float.Lerp(Start, 1, Ease.OutQuad.At(share / Rise))
        : share > Fall ? float.Lerp(1, End, Ease.InOutSine.At((share - Fall) / (1 - Fall)))
        : 1;
}
