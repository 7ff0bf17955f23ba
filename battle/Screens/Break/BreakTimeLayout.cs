namespace Reefrise.Battle;

/// <summary>The warning of a break over the running match, and the curtain that waits for a touch.</summary>
internal static class BreakTimeLayout
{
    public static Node Build() => new Canvas(Layers.Panel)
    {
        new Caption("", 52).WithTags().At(0, 250).Inactive().As(out var warning),
        new Block(Palette.Dimmer)
        {
            new Sunburst(760).Colored(Palette.Surface.WithAlpha(0.35f)).At(0, 130),
            new Image(Icons.Clock).Sized(260).At(0, 150).Posed(Motion.Sway(6, 2.4f)),
            new Ribbon("BREAK TIME", Hue.Neutral).Scaled(1.4f).At(0, -90),
            new Caption("Tap anywhere to continue", 38).At(0, -270).Posed(Motion.Pulse(0.04f, 1.2f)),
        }.Stretched().Solid().Inactive().As(out var curtain),
        new BreakTime { breakTimeText = warning, tapAnywhereText = curtain },
    }.Named("Break time");
}
