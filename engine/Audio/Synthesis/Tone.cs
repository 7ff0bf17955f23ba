namespace Reefrise.Engine;

/// <summary>One layer of one note, placed in time. <paramref name="Start"/> and <paramref name="Held"/> are seconds.</summary>
internal sealed record Tone(Track Track, Layer Layer, double Start, float Held, float Hertz, float Force)
{
    public int FirstFrame { get; } = (int)((Start + Layer.Delay) * Mixer.SampleRate);

    public int EndFrame => FirstFrame + (int)(Layer.SecondsFor(Held) * Mixer.SampleRate);

    /// <summary>The share of the left and the right channel, which keeps the power the same all the way across.</summary>
    public Vector2 Balance
    {
        get
        {
            var (right, left) = MathF.SinCos((Math.Clamp(Track.Pan + Layer.Pan, -1, 1) + 1) * MathF.PI / 4);
            return new Vector2(left, right);
        }
    }
}
