namespace Reefrise.Theme;

/// <summary>The drawings of content/art/ui that screens use directly.</summary>
public static class UiArt
{
    // White signs for buttons.
    public static readonly Sprite Close = "ui/glyph-close";
    public static readonly Sprite Plus = "ui/glyph-plus";
    public static readonly Sprite Left = "ui/glyph-left";
    public static readonly Sprite Right = "ui/glyph-right";
    public static readonly Sprite Refresh = "ui/glyph-refresh";

    // White light, to be coloured.
    public static readonly Sprite Rays = "ui/rays";
    public static readonly Sprite Glow = "ui/glow";

    // Slots that hold no fish.
    public static readonly Sprite EmptyFrame = "ui/frame-empty";
    public static readonly Sprite GiftFrame = "ui/frame-gift";

    // The pieces of a bar.
    public static readonly Sprite BarTrack = "ui/bar-track";
    public static readonly Sprite BarRim = "ui/bar-rim";

    public static Sprite Fill(Hue hue) => Variant("fill", hue);

    public static Sprite Pill(Hue hue) => Variant("pill", hue);

    public static Sprite Round(Hue hue) => Variant("round", hue);

    public static Sprite Square(Hue hue) => Variant("square", hue);

    public static Sprite Frame(Rarity rarity) => Variant("frame", rarity);

    public static Hue HueOf(Rarity rarity) => rarity switch
    {
        Rarity.Common => Hue.Neutral,
        Rarity.Epic => Hue.Purple,
        Rarity.Legendary => Hue.Reward,
        _ => Hue.Danger,
    };

    /// <summary>A rarity as every tag writes it.</summary>
    public static string NameOf(Rarity rarity) => rarity.ToString().ToUpperInvariant();

    internal static Sprite Variant<T>(string piece, T variant) where T : struct, Enum =>
        $"ui/{piece}-{variant.ToString().ToLowerInvariant()}";
}
