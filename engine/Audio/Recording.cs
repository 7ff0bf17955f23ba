namespace Reefrise.Engine;

/// <summary>Stereo sound at the mixer's rate. Half precision halves the memory and, unlike whole numbers, cannot clip.</summary>
public sealed class Recording(int length)
{
    private readonly Half[] samples = new Half[2 * length];

    /// <summary>The number of frames.</summary>
    public int Length => length;

    /// <summary>One frame: X is the left channel and Y the right.</summary>
    public Vector2 this[int frame]
    {
        get => new((float)samples[2 * frame], (float)samples[2 * frame + 1]);
        set => (samples[2 * frame], samples[2 * frame + 1]) = ((Half)value.X, (Half)value.Y);
    }
}
