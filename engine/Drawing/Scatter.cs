namespace Reefrise.Engine;

/// <summary>
/// Repeatable variety for the eye. Drawing must leave <see cref="App.Random"/> alone, or watching a game would change it.
/// </summary>
internal struct Scatter(uint seed)
{
    private uint state = seed;

    /// <summary>A seed that differs between nodes in different places, and from frame to frame.</summary>
    public static uint SeedOf(Node node)
    {
        var place = Mix(BitConverter.SingleToUInt32Bits(node.Position.X), BitConverter.SingleToUInt32Bits(node.Position.Y));
        return Mix(place, (uint)App.Clock.Frame);
    }

    public static uint Mix(uint seed, uint salt)
    {
        var bits = seed + (salt * 0x9E3779B9) + 1;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return bits ^ (bits >> 16);
    }

    /// <summary>From 0 up to 1.</summary>
    public float Next() => ((state = Mix(state, 1)) >> 8) / (float)(1 << 24);

    public float Next((float From, float To) range) => float.Lerp(range.From, range.To, Next());

    /// <summary>From -1 up to 1.</summary>
    public float NextSigned() => (2 * Next()) - 1;
}
