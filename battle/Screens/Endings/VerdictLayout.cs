/*
 * Builds the victory and defeat screens, each a popup beside the controller that opens it. In
 * both, the emblem, banner and line hang under one title node at scale 0, which the controller
 * grows to 1. The small helpers keep the light, banner, text and stars alike.
 */
namespace Reefrise.Battle;

/// <summary>The two emblems that end a match.</summary>
internal static class VerdictLayout
{
    /// <summary>
    /// The shared height of trophy, skull, glow and sparkles, so a change here moves both emblems
    /// together.
    /// </summary>
    private const float EmblemY = 170;

    public static Node Victory()
    {
        var title = new Node
        {
            Light(Palette.Surface),
            new Image(UiArt.Glow).Sized(760).Colored(Palette.Cream).At(0, EmblemY),
            Star(-290, 150, size: 170, turn: 16),
            Star(290, 150, size: 170, turn: -16),
            new Image(Icons.Trophy).Sized(400).At(0, EmblemY).Posed(Motion.Bob(8, 1.8f)),
            Banner("VICTORY!", Hue.Reward),
            Line("You are the King of the Ocean!"),
            Effects.Sparkles(new Vector2(1000, 420), count: 14).At(0, EmblemY),
        };
        // The confetti is a child of the popup and not of the title, so it fades in at full size
        // instead of growing with the emblem.
        var confetti = Effects.ConfettiRain(Screen.DesignSize * 1.2f).Set(rain => rain.StartsFull = true);
        var canvas = new Popup(Layers.Prize, PopupMotion.Fade, title.Scaled(0)) { confetti };
        return new Node("Victory") { canvas, new CompleteController { canvas = canvas, vitoryText = title } };
    }

    public static Node Defeat()
    {
        var title = new Node
        {
            Light(Palette.Epic),
            Effects.AmbientBubbles(new Vector2(1000, 760), count: 16),
            new Image(Icons.Skull).Sized(380).At(0, EmblemY).Posed(Motion.Sway(5, 2.6f)),
            Banner("DEFEAT", Hue.Danger),
            Line("Grow stronger and bite back!"),
        };
        var canvas = new Popup(Layers.Prize, PopupMotion.Fade, title.Scaled(0));
        // OutBack carries the title a little past full size before it settles at 1.
        var defeat = new FailController { _failHolder = canvas, loseText = title, easeType = Ease.OutBack };
        return new Node("Defeat") { canvas, defeat };
    }

    /// <summary>
    /// The rays are centred 40 below the emblem, at 130.
    /// </summary>
    private static Node Light(Color color) => new Sunburst(1300).Colored(color.WithAlpha(0.6f)).At(0, EmblemY - 40);

    private static Node Banner(string text, Hue hue) => new Ribbon(text, hue).Scaled(1.9f).At(0, -140);

    private static Node Line(string text) => new Caption(text, 40).At(0, -350);

    /// <summary>
    /// Victory calls this twice with x and turn of opposite sign, which makes the two stars mirror
    /// each other.
    /// </summary>
    private static Node Star(float x, float y, float size, float turn) =>
        new Image(Icons.Star).Sized(size).At(x, y).Rotated(turn).Posed(Motion.Pulse(0.07f, 1.1f));
}
