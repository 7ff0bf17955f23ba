/*
 * Lays out a picture beside a question and its detail, above a row of two buttons. The buttons get
 * no action here: the owner adds one to Clicked on Leave and Stay.
 */
namespace Reefrise.Home;

/// <summary>A question about leaving: a picture, what leaving means, and the two answers.</summary>
public sealed class QuestionFrame : PopupFrame
{
    public QuestionFrame(string title, Node picture, string question, string detail, string leaveCaption)
        : base(title, 900, 560)
    {
        Leave = new PillButton(leaveCaption, Hue.Danger).Sized(360, 112);
        Stay = new PillButton("STAY", Hue.Go).Sized(360, 112);
        Add(new Well { picture.Posed(Motion.Bob(5, 2.2f)) }.Sized(280, 220).At(-250, 44));
        Add(new InkText(question, 38, bold: true).NoWiderThan(470).Docked(Anchor.Left, 376, 104));
        // The text column runs from 376 to 846 of the frame's 900, which leaves the left side to
        // the picture.
        Add(new InkText(detail, 26).Colored(Palette.MutedInk)
            .Sized(470, 110).Docked(Anchor.Left, 376, 6).Wrapped().Aligned(Anchor.Left));
        Add(new Row(gap: 30) { Leave, Stay }.At(Anchor.Bottom, 0, 128));
    }

    public PillButton Leave { get; }

    public PillButton Stay { get; }
}
