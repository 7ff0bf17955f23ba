namespace Reefrise.Theme;

/// <summary>What a character says, in a bubble whose tail points left or right. It should be at least 200 high.</summary>
public class SpeechBubble : Image
{
    private readonly Image tail = new("ui/speech-tail");

    public SpeechBubble(string text = "", bool pointsRight = false)
        : base("ui/speech")
    {
        Size = new Vector2(820, 240);
        Label = new InkText(text, 32, bold: true).Stretched(48, 36, 48, 48).Wrapped().Aligned(Anchor.Left);
        TurnTail(pointsRight);
        Add(tail);
        Add(Label);
    }

    public Label Label { get; }

    public void TurnTail(bool pointsRight)
    {
        var side = pointsRight ? -1 : 1;
        tail.At(pointsRight ? Anchor.BottomRight : Anchor.BottomLeft, -18 * side, 86).Scaled(side, 1);
    }
}
