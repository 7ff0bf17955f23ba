/*
 * Renders one tone piece by piece into the buffers that all voices of a block share. Each call of
 * AddTo goes on from the frame where the last one stopped, so blocks must come in order and
 * without gaps, beginning with the one that holds the tone's first frame. Oscillator, filter and
 * level keep their state between calls.
 */
using NWaves.Filters.BiQuad;

namespace Reefrise.Engine;

/// <summary>A tone while it sounds: its oscillator, through its filter, under its envelope.</summary>
internal sealed class Voice(Tone tone, RandomSource random)
{
    // Pitch, filter and envelope are worked out once for so many samples; the level glides in between.
    private const int Stride = 32;

    private readonly Oscillator oscillator = new(tone.Layer, tone.Hertz, random);
    private readonly Vector2 balance = tone.Balance;
    /// <summary>
    /// ApplyFilter sets the cutoff and Q before the first sample passes through.
    /// </summary>
    private readonly BiQuadFilter? filter = tone.Layer.Filter?.Kind switch
    {
        FilterKind.Low => new LowPassFilter(0),
        FilterKind.Band => new BandPassFilter(0),
        FilterKind.High => new HighPassFilter(0),
        _ => null,
    };

    private int frame = tone.FirstFrame;
    /// <summary>
    /// Starts at 0, so the first stride glides up from silence.
    /// </summary>
    private float level;

    public bool IsOver => frame >= tone.EndFrame;

    private float Time => (float)(frame - tone.FirstFrame) / Mixer.SampleRate;

    /// <summary>Adds its share of the block that begins at <paramref name="blockStart"/>.</summary>
    public void AddTo(Span<Vector2> direct, Span<float> toRoom, int blockStart)
    {
        Span<float> buffer = stackalloc float[Stride];
        var end = Math.Min(tone.EndFrame, blockStart + direct.Length);
        while (frame < end)
        {
            var at = frame - blockStart;
            var samples = buffer[..Math.Min(Stride, end - frame)];
            oscillator.Fill(samples, Time);
            ApplyFilter(samples);

            // Moving on first makes Time below the end of the stride, so the level arrives there
            // with the last sample: from 0 to 0.64 over 32 samples it rises by 0.02 each.
            frame += samples.Length;
            var rise = (tone.Force * tone.Layer.LevelAt(Time, tone.Held) - level) / samples.Length;
            foreach (var sample in samples)
            {
                level += rise;
                direct[at] += sample * level * balance;
                // The room is fed in mono, so panning does not change it.
                toRoom[at++] += sample * level * tone.Track.Room;
            }
        }
    }

    private void ApplyFilter(Span<float> samples)
    {
        if (filter is null || tone.Layer.Filter is not { } shape)
        {
            return;
        }

        var cutoff = shape.HertzAt(Time) / Mixer.SampleRate;
        (filter as LowPassFilter)?.Change(cutoff, shape.Q);
        (filter as BandPassFilter)?.Change(cutoff, shape.Q);
        (filter as HighPassFilter)?.Change(cutoff, shape.Q);
        foreach (ref var sample in samples)
        {
            sample = filter.Process(sample);
        }
    }
}
