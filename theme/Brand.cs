namespace Reefrise.Theme;

/// <summary>The game's own marks.</summary>
public static class Brand
{
    public static readonly Sprite Logo = "brand/logo";
    public static readonly Sprite Icon = "brand/icon";
}
