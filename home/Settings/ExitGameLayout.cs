namespace Reefrise.Home;

/// <summary>The exit dialog.</summary>
public static class ExitGameLayout
{
    /// <summary>How the questions about leaving come and go.</summary>
    public static PopupMotion LeaveMotion { get; } = PopupMotion.Pop with { PanelOut = Ease.Linear, FadeOut = Ease.InBack };

    public static ExitGamePopup Build()
    {
        var frame = new QuestionFrame(
            "LEAVING?",
            new FishPicture("1").Spanning(230),
            "Quit the game?",
            "Your fish keep earning coins while you are away.",
            "QUIT");

        // Below the frame, which so has no hole when there is no advertisement.
        frame.Add(NativeAdLayout.Build().Docked(Anchor.Bottom, 0, -150));
        var popup = new Popup(Layers.Dialog, LeaveMotion, frame.At(0, 50));

        var exit = new Node("Exit") { popup }.Carry(new ExitGamePopup { canvas = popup });
        frame.Leave.Clicked.Add(exit.OnExitApp);
        frame.Stay.Clicked.Add(exit.ClosePopup);
        return exit;
    }
}
