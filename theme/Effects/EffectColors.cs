namespace Reefrise.Theme;

/// <summary>The colours of light, sparks and scraps, by role.</summary>
internal static class EffectColors
{
    public static Color Silhouette { get; } = Color.Hex(0x12264A);

    public static Color HurtFlash { get; } = Color.Hex(0xFF2438).WithAlpha(0.6f);

    public static Color Gold { get; } = Color.Hex(0xFFD23F);

    public static Color Sunlight { get; } = Color.Hex(0xFFF3B0);

    public static Color Aqua { get; } = Color.Hex(0x8FF2FF);

    public static Color Life { get; } = Color.Hex(0x8CF55A);

    public static Color Flame { get; } = Color.Hex(0xFF8A26);

    public static Color Rage { get; } = Color.Hex(0xFF4D5E);

    public static Color Magic { get; } = Color.Hex(0xD9A6FF);

    public static Color[] Glitter { get; } = [Color.White, Sunlight, Gold];

    public static Color[] Party { get; } = [Gold, Rage, Color.Hex(0x2FA8FF), Color.Hex(0x58D630), Color.Hex(0xF152BE), Color.White];
}
