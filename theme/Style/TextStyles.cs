namespace Reefrise.Theme;

/// <summary>The two ways in which the game is lettered.</summary>
public static class TextStyles
{
    /// <summary>The lowest capital that is still easy to read. A name that would need less is cut short.</summary>
    public const float LeastSize = 20;

    /// <summary>White in an ink outline, for buttons, ribbons and water.</summary>
    public static TextStyle OnColor { get; } = new(Palette.Lettering, Weight: 24)
    {
        Outline = Palette.Ink,
        OutlineWeight = 50,
        Drop = 9,
        Link = Palette.Surface,
        NamedColors = Names(red: Palette.Loss, green: Palette.Gain, yellow: Palette.Gold, white: Palette.Lettering),
    };

    /// <summary>Plain ink, for panels. White would vanish there, so that name stands for the ink itself.</summary>
    public static TextStyle OnCream { get; } = new(Palette.Ink, Weight: 19)
    {
        Link = Palette.Link,
        NamedColors = Names(red: Palette.LossInk, green: Palette.GainInk, yellow: Palette.MutedInk, white: Palette.Ink),
    };

    /// <summary>For names and amounts on panels.</summary>
    public static TextStyle BoldOnCream { get; } = OnCream with { Weight = 24 };

    /// <summary>Like <see cref="OnColor"/>. Grey and black would sink into an ink outline, so they get a pale one.</summary>
    public static TextStyle Shaded(Color shade) =>
        shade == Color.White ? OnColor : OnColor with { Color = shade, Outline = Palette.Lettering, Drop = 0 };

    private static Dictionary<string, Color> Names(Color red, Color green, Color yellow, Color white) =>
        new() { ["red"] = red, ["green"] = green, ["yellow"] = yellow, ["white"] = white };
}
