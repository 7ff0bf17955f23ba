/*
 * Holds colours as unclamped floats, so tints multiply channel by channel and may exceed 1 until
 * ToSkia limits them to bytes.
 */
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// All four channels are 0 here, as default skips the constructor and its opacity of 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding 0.5 first rounds to the nearest byte: 0.5 becomes 127.5, then
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
