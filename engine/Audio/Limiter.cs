/*
 * Each frame waits in a ring for 128 frames and leaves scaled by the current gain. Follow sees
 * peaks on entry, so the gain can ramp down before they leave. Ring and gain carry over between
 * calls, so blocks must come in order.
 */
namespace Reefrise.Engine;

/// <summary>Turns a mix down just ahead of each peak that would clip, and slowly up again. It delays the sound by 3 ms.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;
    private const int LookAhead = 128;
    private const float Recovery = 1 / (0.15f * Mixer.SampleRate);

    private readonly Vector2[] waiting = new Vector2[LookAhead];
    private int oldest;
    private int framesToHold;
    private float gain = 1;
    private float goal = 1;
    private float slope;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            Follow(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            (frame, waiting[oldest]) = (gain * waiting[oldest], frame);
            oldest = (oldest + 1) % LookAhead;
        }
    }

    private void Follow(float peak)
    {
        if (peak > Ceiling)
        {
            // From gain 1, a peak of 1.78 gives goal 0.5 and slope 0.5 / 128.
            goal = MathF.Min(MathF.Min(goal, gain), Ceiling / peak);
            slope = MathF.Max(slope, (gain - goal) / LookAhead);
            // The extra frame keeps the hold until the peak itself leaves, 128 calls later.
            framesToHold = LookAhead + 1;
        }

        if (framesToHold > 0)
        {
            framesToHold--;
            gain = MathF.Max(goal, gain - slope);
        }
        else
        {
            (goal, slope) = (1, 0);
            gain += (1 - gain) * Recovery;
        }
    }
}
