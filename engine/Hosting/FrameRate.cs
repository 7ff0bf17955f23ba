namespace Reefrise.Engine;

/// <summary>How many frames a second a host draws.</summary>
public static class FrameRate
{
    /// <summary>More frames a second than the eye can use only warm the machine.</summary>
    public const float Most = 144;

    /// <summary>A resting screen's water and plants still flow at this rate, and the clock's steps stay short.</summary>
    public const float MostResting = 15;

    /// <summary>
    /// The display's rate, or a whole fraction of it, so that every frame is shown for as many refreshes as the last.
    /// </summary>
    /// <param name="targetRate">0 for no limit of the game's own.</param>
    public static float For(float displayRate, int targetRate, bool isResting = false)
    {
        var rate = displayRate / MathF.Ceiling((displayRate / (isResting ? MostResting : Most)) - 0.01f);
        return targetRate > 0 ? MathF.Min(rate, targetRate) : rate;
    }

    /// <summary>The rate of the game's frames, but at rest.</summary>
    public static float Of(IPlatform platform) => For(platform.DisplayRate, platform.TargetFrameRate);
}
