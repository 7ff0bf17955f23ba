using System.Runtime.InteropServices;

namespace Reefrise.Engine;

/// <summary>Adds up everything that sounds. The game feeds it from the main thread; the audio device reads it from any.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostCopiesOfAClip = 6;
    private const int SameMomentFrames = SampleRate / 50;

    private readonly Lock gate = new();
    private readonly List<Playback> playing = [];
    private readonly Limiter limiter = new();

    /// <summary>Everything falls silent and keeps its place.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Fills <paramref name="samples"/> with what comes next: left and right in turn, never beyond ±1.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            foreach (var playback in playing)
            {
                playback.AddTo(frames, IsHeld);
            }

            playing.RemoveAll(static playback => playback.IsOver);
            limiter.Apply(frames);
        }
    }

    internal void Add(Playback playback)
    {
        lock (gate)
        {
            if (!playback.IsOneShot || MakeRoomFor(playback.Clip))
            {
                playing.Add(playback);
            }
        }
    }

    private bool MakeRoomFor(AudioClip clip)
    {
        var copies = 0;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var other = playing[i];
            if (other.Clip != clip || other.IsStopping)
            {
                continue;
            }

            // Copies that start together are not heard as several sounds, only as one that is far too loud.
            if (other.Position < SameMomentFrames)
            {
                return false;
            }

            if (++copies >= MostCopiesOfAClip)
            {
                other.Stop();
            }
        }

        return true;
    }
}
