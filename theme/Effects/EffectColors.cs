/*
 * Names the colours that effects share, some taken from the palette so that they follow it.
 */
namespace Reefrise.Theme;

/// <summary>The colours of light, sparks and scraps, by role.</summary>
internal static class EffectColors
{
    public static Color HurtFlash { get; } = Color.Hex(0xFF2040).WithAlpha(0.66f);

    public static Color Gold { get; } = Palette.Reward;

    public static Color Sunlight { get; } = Color.Hex(0xFFF3B0);

    public static Color Aqua { get; } = Color.Hex(0x8FF2FF);

    public static Color Life { get; } = Palette.Gain;

    public static Color Flame { get; } = Color.Hex(0xFF8A26);

    public static Color Rage { get; } = Palette.Danger;

    public static Color Coral { get; } = Color.Hex(0xFF6482);

    public static Color Magic { get; } = Color.Hex(0xD9A6FF);

    /// <summary>
    /// Static initialisers run from top to bottom, so this and Party must stay below the colours
    /// they list, or they would pick up unset values. Each is one shared array: changing an element
    /// would change it for all users.
    /// </summary>
    public static Color[] Glitter { get; } = [Color.White, Sunlight, Gold];

    public static Color[] Party { get; } = [Gold, Rage, Palette.Surface, Palette.Go, Palette.Diamond, Color.White];
}
