using System.Runtime.InteropServices;

namespace Reefrise.Tests.Engine;

/// <summary>Takes the place of the audio device, and measures what it is given.</summary>
internal static class Listening
{
    public static Vector2[] Hear(this Mixer mixer, float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Read(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }

    public static Vector2[] Frames(this Recording recording) =>
        [.. Enumerable.Range(0, recording.Length).Select(frame => recording[frame])];

    public static float Peak(this IEnumerable<Vector2> frames) =>
        frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The largest step from one frame to the next: a click, where the sound itself is smooth.</summary>
    public static float LargestJump(this IReadOnlyList<Vector2> frames) => frames.Zip(frames.Skip(1), Vector2.Subtract).Peak();
}
