/*
 * Builds the battle's gear button, its settings pop-up and the question about leaving, and
 * connects them. Creation runs backwards from use: the HOME button takes the question's OpenPopup
 * and the settings take the gear, so both exist before the settings do. The gear and RESUME get
 * their click actions last, since those need the finished settings.
 */
namespace Reefrise.Home;

/// <summary>The battle's settings button, the pop-up behind it, and the question that its HOME button asks.</summary>
public static class BattleDialogsLayout
{
    /// <param name="settingsButton">The button, which lies over the arena like the battle's display.</param>
    public static Node Build(out Node settingsButton)
    {
        var gear = IconButton.Square(Icons.Gear, Hue.Neutral).Named("Settings").Sized(96, 100).At(Anchor.TopLeft, 68, -68);
        var question = LeaveQuestion();
        var settings = SettingLayout.Build(
            parts => new SettingGameplayPopup(parts) { settingBtn = gear },
            "PAUSED",
            new PillButton("HOME", Hue.Orange, question.OpenPopup) { Icon = Icons.Home }.Sized(340, 112),
            new PillButton("RESUME", Hue.Go).Sized(340, 112).As(out var resume));
        gear.Clicked.Add(settings.OpenPopup);
        // Closing the settings also tells the GameController to continue the match, so RESUME
        // needs no further step.
        resume.Clicked.Add(settings.ClosePopup);
        settingsButton = gear;
        // The gear gets a canvas one layer above the scene and is also handed out, so that the
        // caller can add it to the arena's cover.
        return new Node("Battle dialogs") { new Canvas(Layers.Scene + 1) { gear }, settings.Node, question.Node };
    }

    private static OpenHomePopup LeaveQuestion()
    {
        var frame = new QuestionFrame(
            "GO HOME?",
            new Image(Icons.Home).Sized(170),
            "Leave the battle?",
            "You will get no coins or diamonds for it.",
            "LEAVE");
        var popup = new Popup(Layers.Popup, ExitGameLayout.LeaveMotion, frame);
        var question = new Node("Go home") { popup }.Carry(new OpenHomePopup { canvas = popup });
        frame.Leave.Clicked.Add(question.OpenHome);
        frame.Stay.Clicked.Add(question.ClosePopup);
        return question;
    }
}
