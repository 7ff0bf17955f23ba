/*
 * Wraps a curve function from time share to way share. At answers exactly 0 and 1 at and beyond
 * the ends, so a curve matters only in between. Reversed and BothEnds derive new eases from one
 * that starts slowly, and they read it through At, so its pinned ends carry over.
 */
namespace Reefrise.Engine;

/// <summary>Turns the share of a tween's time that has passed into the share of its way.</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float Overshoot = 1.70158f;

    public static Ease Linear { get; } = new(t => t);

    public static Ease InQuad { get; } = new(t => t * t);

    /// <summary>What a tween uses unless it is given another.</summary>
    public static Ease OutQuad { get; } = InQuad.Reversed();

    public static Ease OutCubic { get; } = new Ease(t => t * t * t).Reversed();

    public static Ease InOutSine { get; } = new(t => (1 - MathF.Cos(t * MathF.PI)) / 2);

    public static Ease InBack { get; } = Back(Overshoot);

    /// <summary>
    /// Static initializers run in textual order, so InBack has to stand above this line.
    /// </summary>
    public static Ease OutBack { get; } = InBack.Reversed();

    public static Ease InOutBack { get; } = Back(Overshoot * 1.525f).BothEnds();

    public static Ease OutBounce { get; } = new(Bounce);

    /// <summary>A smooth curve through hand-set keys, given in order of time, each with its slope.</summary>
    public static Ease Through(params (float Time, float Value, float Slope)[] keys) => new(t =>
    {
        // Needs at least two keys. A time past the last key stays on the last segment.
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < t)
        {
            next++;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var s = (t - from.Time) / span;
        // Zero at both keys, so it shapes the slopes without moving the values there.
        var bend = span * s * (1 - s) * ((from.Slope * (1 - s)) - (to.Slope * s));
        return float.Lerp(from.Value, to.Value, s * s * (3 - (2 * s))) + bend;
    });

    public float At(float time) => time <= 0 ? 0 : time >= 1 ? 1 : curve(time);

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1), about 0.63 for 1.70158, which makes
    /// the motion back off first.
    /// </summary>
    private static Ease Back(float overshoot) => new(t => t * t * (((overshoot + 1) * t) - overshoot));

    private static float Bounce(float t)
    {
        const float Width = 2.75f;
        // Picks one of four parabolas by its lowest point. For t = 0.5 the scaled time is 1.375,
        // so the offset is -0.125 and the result 0.015625 + 0.75 = 0.765625.
        var (middle, height) = (t * Width) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = (t * Width) - middle;
        return (offset * offset) + height;
    }

    private Ease Reversed() => new(t => 1 - At(1 - t));

    private Ease BothEnds() => new(t => t < 0.5f ? At(2 * t) / 2 : 1 - (At(2 - (2 * t)) / 2));
}
