namespace Reefrise.Rewards;

/// <summary>The pop-up in which a chest or the wheel hands a prize over. Only taking the prize closes it.</summary>
internal static class PrizeLayout
{
    private const float Width = 860;

    /// <param name="pictures">What may stand in the window; the behaviour shows the one that was won.</param>
    public static Popup Build(string title, Node[] pictures, Node[] buttons, out Caption amount) =>
        new(Layers.Prize, PopupMotion.Fade, new PopupFrame(title, Width, 780)
        {
            new PrizeWindow(Width - (2 * PopupFrame.SideMargin), 440)
            {
                Effects.Confetti().Spanning(380),
                new Node { pictures }.At(0, 44).Posed(Motion.Bob(8, period: 2.2f)),
                new Caption("", 68).Colored(Palette.Gold).NoWiderThan(660).At(Anchor.Bottom, 0, 72).As(out amount),
            }.Docked(Anchor.Top, 0, -PopupFrame.TopMargin),
            new Row(gap: 24) { buttons }.At(Anchor.Bottom, 0, 130),
        }.At(0, -20));
}
