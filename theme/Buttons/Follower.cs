namespace Reefrise.Theme;

/// <summary>
/// A number that eases after its target. It is worked out from the real-time clock when it is asked for, so it costs
/// nothing undrawn and also moves while a <see cref="Takeover"/> holds all tweens still.
/// </summary>
internal sealed class Follower(float seconds, Ease ease)
{
    // What has not been drawn for this long was hidden, and should reappear at rest.
    private const double LongestGap = 0.25;

    private double lastAsked = double.NegativeInfinity;
    private double start;
    private float from;
    private float to;

    public float Towards(float target)
    {
        var now = App.Clock.RealTime;
        if (now - lastAsked > LongestGap)
        {
            from = to = target;
        }
        else if (target != to)
        {
            (from, to, start) = (ValueAt(now), target, lastAsked);
        }

        lastAsked = now;
        return ValueAt(now);
    }

    private float ValueAt(double time) => float.Lerp(from, to, ease.At((float)(time - start) / seconds));
}
