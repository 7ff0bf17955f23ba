namespace Reefrise.Engine;

/// <summary>The course of one channel of one bone through an animation: a level, a sine swing and eased keys, added up.</summary>
internal sealed record RigTrack(string Bone, RigChannel Channel)
{
    public float Level { get; init; }

    public float Swing { get; init; }

    /// <summary>Swings in one run of the animation.</summary>
    public int Cycles { get; init; } = 1;

    /// <summary>The share of a swing by which this track trails.</summary>
    public float Lag { get; init; }

    /// <summary>Pairs of a share of the animation's length and a value, in order.</summary>
    public float[][] Keys { get; init; } = [];

    public float At(float share) => Level + (Swing * MathF.Sin(((share * Cycles) - Lag) * MathF.Tau)) + KeyedAt(share);

    private float KeyedAt(float share)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (share < to[0])
            {
                return float.Lerp(from[1], to[1], Ease.InOutSine.At((share - from[0]) / (to[0] - from[0])));
            }
        }

        return Keys.Length > 0 ? Keys[^1][1] : 0;
    }
}
