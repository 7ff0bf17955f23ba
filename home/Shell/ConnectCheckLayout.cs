namespace Reefrise.Home;

/// <summary>The no-internet overlay.</summary>
public static class ConnectCheckLayout
{
    public static ConnectCheck Build()
    {
        var frame = new OfferFrame("NO CONNECTION", "Connect to the internet to keep playing.");
        frame.Showcase.Add(new Image(Icons.NoConnection).Sized(260).Posed(Motion.Pulse(0.04f, period: 2)));

        // Left-aligned in a box, so that the word stands still while its dots come and go.
        frame.Answers.Add(new InkText("", 44, bold: true).Sized(400, 100).Aligned(Anchor.Left).As(out var checking));

        // It has no buttons, so it must not cover a dialog that has.
        var popup = new Popup(Layers.Dialog - 1, PopupMotion.Fade, frame);
        return new Node("Connection") { popup }.Carry(new ConnectCheck { checkHolder = popup, checkingText = checking });
    }
}
