/*
 * Builds the popups that tell the player about trouble with the save files, but neither adds nor
 * opens them. About words the trouble by its kind, and SaveNotices then adds, opens and closes the
 * popup. CannotStart words a file that could not be opened, and its one button quits the game.
 * Both hand a title, colour, icon and texts to Notice, which lays them out in one shared frame.
 */
namespace Reefrise.Core;

/// <summary>The notices about the save files.</summary>
internal static class SaveNoticeLayout
{
    private const string KeptAside = "The damaged file is kept in the game's data folder.";

    public static Popup About(DataTrouble kind, IEnumerable<string> files, Action onClose)
    {
        // ContentOf gives a file and its backup the same word, so Distinct has to come after it:
        // the player's record and its backup read as "progress", not "progress and progress".
        var what = string.Join(" and ", files.Select(ContentOf).Distinct());
        // Here a file and its backup stay apart, since the player has to find each by name; just
        // repeats of one file drop out.
        var names = string.Join(" and ", files.Select(file => file.TrimStart('/')).Distinct());
        var okay = new PillButton("OK", Hue.Go, onClose);
        // The kinds for damaged files end with KeptAside, the failed saves with what the player
        // can do. WriteFailed falls to the last arm, as would a new kind without an arm of its
        // own.
        return kind switch
        {
            DataTrouble.Restored => Notice("SAVE RESTORED", Hue.Neutral, "icons/chest-open", okay,
                $"Your saved {what} could not be read, so the last good copy was loaded. Recent changes may be missing.",
                KeptAside),
            DataTrouble.PartlyLoaded => Notice("SAVE REPAIRED", Hue.Neutral, "icons/chest-open", okay,
                $"Part of your saved {what} could not be read, and there was no good copy, so the rest was loaded. Some progress may be missing.",
                KeptAside),
            DataTrouble.Lost => Notice("SAVE DAMAGED", Hue.Danger, "icons/clam-shut", okay,
                $"Your saved {what} could not be read and had to start anew.", KeptAside),
            DataTrouble.DiskFull => Notice("DISK FULL", Hue.Danger, "icons/warning", okay,
                "The disk is full, so the game could not save. Your earlier save is safe, but new progress may be lost.",
                "Free some space on the disk: the game saves again as soon as there is room."),
            _ => Notice("CANNOT SAVE", Hue.Danger, "icons/lock", okay,
                $"The game could not save your {what}. What it saved before is safe, and it keeps trying.",
                $"Check that the game may write {names} in its data folder, and that nothing stands in the way there."),
        };
    }

    public static Popup CannotStart(DataFileException error)
    {
        var quit = new PillButton("QUIT", Hue.Danger, App.Platform.Quit);
        return error.IsDiskFull
            ? Notice("DISK FULL", Hue.Danger, "icons/warning", quit,
                "The disk is full, so your save cannot be kept safe. Free some space on it and start again.", error.Path)
            : Notice("SAVE LOCKED", Hue.Danger, "icons/lock", quit,
                "Your save cannot be opened. Close any program that uses it, check its access rights and start again.",
                error.Path);
    }

    // A copy that the game keeps of a file holds the same.
    private static string ContentOf(string file) => (file.EndsWith(DataFolder.Backup, StringComparison.Ordinal)
        ? file[..^DataFolder.Backup.Length]
        : file) switch
    {
        PlayerPrefsConfig.PLAYER_DATA => "progress",
        PlayerPrefsConfig.PLAYER_QUEST_DATA => "missions",
        PreferenceStore.FileName => "daily rewards",
        Services.LocalNotifications.FileName => "reminders",
        _ => "settings",
    };

    /// <summary>
    /// Both texts wrap inside fixed boxes, so longer wording still has to fit 690 by 250 and 980 by
    /// 84.
    /// </summary>
    private static Popup Notice(string title, Hue hue, Sprite icon, PillButton button, string message, string detail) =>
        new Popup(Layers.Dialog, PopupMotion.Pop, new PopupFrame(title, 1120, 680, hue: hue)
        {
            new Well { new Image(icon).Sized(180) }.Sized(250).At(-360, 70),
            new InkText(message, 30, bold: true).Sized(690, 250).At(150, 70).Wrapped().Aligned(Anchor.Left),
            new InkText(detail, 22).Colored(Palette.MutedInk).Sized(980, 84).At(0, -112).Wrapped(),
            button.At(Anchor.Bottom, 0, 122),
        }).Named("Save notice");
}
