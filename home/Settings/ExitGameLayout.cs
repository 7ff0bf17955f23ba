namespace Reefrise.Home;

/// <summary>The exit dialog.</summary>
public static class ExitGameLayout
{
    /// <summary>How the questions about leaving come and go.</summary>
    public static PopupMotion LeaveMotion { get; } = PopupMotion.Pop with { PanelOut = Ease.Linear, FadeOut = Ease.InBack };

    public static ExitGamePopup Build()
    {
        var popup = new Popup(Layers.Dialog, LeaveMotion, new PopupFrame("LEAVING?", 900, 560)
        {
            new Well { new FishPicture("1").Spanning(230).Posed(Motion.Bob(5, 2.2f)) }.Sized(280, 220).At(-250, 44),
            new InkText("Quit the game?", 38, bold: true).Docked(Anchor.Left, 376, 104),
            new InkText("Your fish keep earning coins while you are away.", 26).Colored(Palette.MutedInk)
                .Sized(470, 110).Docked(Anchor.Left, 376, 6).Wrapped().Aligned(Anchor.Left),
            new Row(gap: 30)
            {
                new PillButton("QUIT", Hue.Danger).Sized(360, 112).As(out var quit),
                new PillButton("STAY", Hue.Go).Sized(360, 112).As(out var stay),
            }.At(Anchor.Bottom, 0, 128),
        });

        var exit = new Node("Exit") { popup }.Carry(new ExitGamePopup { canvas = popup });
        quit.Clicked.Add(exit.OnExitApp);
        stay.Clicked.Add(exit.ClosePopup);
        return exit;
    }
}
