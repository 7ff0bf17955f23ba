namespace Reefrise.Home;

/// <summary>The frame of an offer: a lit window on the prize, a line about it, and a row of answers.</summary>
public sealed class OfferFrame : PopupFrame
{
    private const float Width = 900;

    public OfferFrame(string title, string line, Hue hue = Hue.Danger)
        : base(title, Width, 780, hue)
    {
        Add(new LitWell(Width - (2 * SideMargin), 370).Docked(Anchor.Top, 0, -TopMargin).As(out var window));
        Showcase = window.Inside;
        Add(new InkText(line, 28, bold: true).NoWiderThan(Width - (2 * SideMargin)).At(Anchor.Bottom, 0, 236));
        Add(Answers.At(Anchor.Bottom, 0, BottomMargin + 58));
    }

    public Node Showcase { get; }

    public Row Answers { get; } = new(gap: 30);

    /// <summary>Points from what the player has to what they could have.</summary>
    public static Node Arrow() =>
        new Node { new Image(UiArt.Right).Sized(76).At(-18, 0), new Image(UiArt.Right).Sized(76).At(22, 0) }
            .Tinted(Palette.Gold).Posed(() => Pose.Moved(new Vector2(8 * Motion.Wave(0.9f), 0)));

    /// <summary>Adds the usual two answers: no thanks, and yes for an advertisement.</summary>
    public void Offer(string caption, Action onClaim, Action onSkip) => Answers.Holding(
        new PillButton("SKIP", Hue.Neutral, onSkip).Sized(260, 112),
        new PillButton(caption, Hue.Go, onClaim) { CostsAd = true }.Sized(400, 112));
}
