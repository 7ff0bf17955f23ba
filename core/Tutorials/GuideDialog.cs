namespace Reefrise.Core;

/// <summary>A dimmed layer with the guide and its dialog box. While the box shows, a tap anywhere is a tap on it.</summary>
public sealed class GuideDialog : Popup
{
    /// <summary>The name of the control that takes the taps.</summary>
    public const string TapName = "Continue";

    public GuideDialog()
        : base(Layers.Tutorial, PopupMotion.Fade, new Node().Stretched())
    {
        Dimmer.Color = Palette.Dimmer.WithAlpha(0.76f);
        Tap = new Button().Named(TapName).Stretched();
        Box = new SpeechBubble { new Canvas(Layers.Tutorial) { Tap } }.Sized(1060, 250).Pivoted(Anchor.BottomRight);
        Box.At(Anchor.Bottom, 850, 250);
        Box.Label.FontSize = 35;
        Panel.Add(CharacterChatLayout.Build(Box, out var chat));
        Chat = chat;
        Fish = Guide.Picture(680).TalkingWhile(() => chat.IsChatting).At(Anchor.Bottom, -570, 385).Scaled(0);
        Panel.Add(Fish);
    }

    public FishPicture Fish { get; }

    public SpeechBubble Box { get; }

    public CharacterChat Chat { get; }

    public Button Tap { get; }
}
