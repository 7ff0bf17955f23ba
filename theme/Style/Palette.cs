namespace Reefrise.Theme;

/// <summary>The game's colours, by what they are for.</summary>
public static class Palette
{
    /// <summary>Every outline, and lettering on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x12264A);

    // The water, from the surface down.
    public static readonly Color Surface = Color.Hex(0x5FE0F2);
    public static readonly Color Shallows = Color.Hex(0x1793D1);
    public static readonly Color Depths = Color.Hex(0x0B4F9E);
    public static readonly Color Abyss = Color.Hex(0x082B66);

    /// <summary>What water is multiplied by behind a show.</summary>
    public static readonly Color Dusk = Color.Hex(0x6484C8);

    // Panels and what lies behind them.
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Inset = Color.Hex(0xF3DFB5);
    public static readonly Color Frame = Color.Hex(0x1F7BD8);
    public static readonly Color Glass = Color.Hex(0x0A2550).WithAlpha(0.6f);
    public static readonly Color Dimmer = Color.Hex(0x061A4E).WithAlpha(0.82f);

    // What a button means.
    public static readonly Color Go = Color.Hex(0x58D630);
    public static readonly Color Reward = Color.Hex(0xFFD23F);
    public static readonly Color Neutral = Color.Hex(0x2FA8FF);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);
    public static readonly Color Locked = Color.Hex(0x9AA7BD);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);

    public static readonly Color Coin = Color.Hex(0xFFC005);
    public static readonly Color Diamond = Color.Hex(0xF152BE);

    public static readonly Color Common = Color.Hex(0x3FA9FF);
    public static readonly Color Epic = Color.Hex(0xA65CFF);
    public static readonly Color Legendary = Color.Hex(0xFFC72E);
    public static readonly Color Mythic = Color.Hex(0xFF4D5E);

    // What a fish's row or card is multiplied by.
    public static readonly Color LockedShade = Color.Bytes(125, 125, 125);
    public static readonly Color InUseFrame = Color.Bytes(185, 255, 114);
    public static readonly Color InUseBanner = Color.Bytes(255, 235, 4);

    // Outlined lettering on colour.
    public static readonly Color Lettering = Color.White;
    public static readonly Color Gold = Color.Hex(0xFFE14D);
    public static readonly Color Gain = Color.Hex(0xA8F556);
    public static readonly Color Loss = Color.Hex(0xFF6B78);
    public static readonly Color Mist = Color.Hex(0xCDEEFF);

    // Plain lettering on cream.
    public static readonly Color MutedInk = Color.Hex(0x8A6A3A);
    public static readonly Color GainInk = Color.Hex(0x22892A);
    public static readonly Color LossInk = Color.Hex(0xD62845);
    public static readonly Color Link = Color.Hex(0x1569C7);
    public static readonly Color Selection = Color.Hex(0xA5E2FF);
}
