namespace Reefrise.Services;

/// <summary>A kind of full-screen card, and how long it stays unless the player closes it.</summary>
public sealed record CardFormat(string Name, float Seconds)
{
    public static CardFormat Rewarded { get; } = new("REWARDED", 5);

    public static CardFormat Interstitial { get; } = new("INTERSTITIAL", 3);

    public static CardFormat AppOpen { get; } = new("APP_OPEN", 1.5f);
}
