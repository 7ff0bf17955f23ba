namespace Reefrise.Core;

/// <summary>The tutorials' dialog box. It lets the pointer through, to whatever takes the tutorial's taps.</summary>
public static class CharacterChatLayout
{
    /// <summary>A node that fills its parent and holds the box, hidden until the first line.</summary>
    /// <param name="box">Sized and placed as the tutorial needs it.</param>
    public static Node Build(SpeechBubble box, out CharacterChat chat)
    {
        var marker = new Image(UiArt.Round(Hue.Go)) { new Image(UiArt.Right).Sized(44).At(2, 4) }
            .Named("Next").Sized(84).At(Anchor.BottomRight, -64, 18).Posed(Motion.Pulse(0.08f, period: 0.8f)).Inactive();
        chat = new CharacterChat
        {
            canvas = box.Holding(marker).Faded(0).Inactive(),
            chatText = box.Label,
            nextBtn = marker,
        };
        return new Node("Chat") { box, chat }.Stretched();
    }
}
