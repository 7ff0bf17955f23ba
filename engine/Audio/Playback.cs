namespace Reefrise.Engine;

/// <summary>One clip on its way through the mixer. Its gain only ever glides, so that nothing done to it can click.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float volume)
{
    private const float GlideStep = 1 / (0.015f * Mixer.SampleRate);
    private const float StopStep = 1 / (0.12f * Mixer.SampleRate);

    private float gain;

    public AudioClip Clip => clip;

    /// <summary>A one-shot keeps its attack and pays no heed to its source's pause.</summary>
    public bool IsOneShot { get; init; }

    public bool Loops { get; init; }

    public int Position { get; private set; }

    public bool IsStopping { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>Lets the sound die away. Any thread may call this.</summary>
    public void Stop() => IsStopping = true;

    public void AddTo(Span<Vector2> frames, bool isHeld)
    {
        var halts = isHeld || IsStopping || (source.IsPaused && !IsOneShot);
        var target = halts || source.Mute ? 0 : volume * source.Volume;
        if (clip.Recording is { } recording)
        {
            gain = IsOneShot && Position == 0 ? target : gain;
            Add(recording, frames, target, halts);
        }

        IsOver |= IsStopping && gain == 0;
    }

    private void Add(Recording recording, Span<Vector2> frames, float target, bool halts)
    {
        var step = volume * (IsStopping ? StopStep : GlideStep);
        for (var i = 0; i < frames.Length && !IsOver && !(halts && gain == 0); i++)
        {
            gain += Math.Clamp(target - gain, -step, step);
            frames[i] += gain * recording[Position];
            if (++Position == recording.Length)
            {
                Position = 0;
                IsOver = !Loops;
            }
        }
    }
}
