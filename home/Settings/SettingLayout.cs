/*
 * Builds the settings pop-up from three switch rows, a row for extra buttons and a version line,
 * and lets the caller choose the behaviour that drives it. Build finishes the column first,
 * because the frame takes its size from it. It then packs the pieces into a SettingParts for
 * create, and binds the clicks last, since they call methods of the behaviour that create returns.
 * The switches get their real state later, when that behaviour starts.
 */
namespace Reefrise.Home;

/// <summary>The settings pop-up, at home and in battle.</summary>
public static class SettingLayout
{
    private const float RowWidth = 680;

    /// <param name="create">Makes the behaviour, which comes back on its node with its buttons bound.</param>
    /// <param name="extraButtons">Stand in a row below the switches.</param>
    public static T Build<T>(Func<SettingParts, T> create, string title = "SETTINGS", params Node[] extraButtons)
        where T : SettingPopup
    {
        var music = Switch(Icons.Music, "Music");
        var sound = Switch(Icons.Sound, "Sound");
        var vibration = Switch(Icons.Vibration, "Vibration");
        // Three rows of 128 with two gaps of 8 come to 400, so the inset's height of 432 leaves 32
        // to spare. A fourth switch would need a taller inset. The button row is switched off when
        // there are no extra buttons.
        var content = new Column(gap: 20)
        {
            new Inset { new Column(gap: 8) { music.Node, sound.Node, vibration.Node }.At(0, -4) }.Sized(RowWidth + 40, 432),
            new Row(gap: 20) { extraButtons }.Set(row => row.SetActive(extraButtons.Length > 0)),
            new InkText("v", 22).Colored(Palette.MutedInk).As(out var version),
        };
        var frame = new PopupFrame(
            title, content.Size.X + (2 * PopupFrame.SideMargin), content.Size.Y + PopupFrame.TopMargin + PopupFrame.BottomMargin)
        {
            content.Docked(Anchor.Top, 0, -PopupFrame.TopMargin),
        };
        var popup = new Popup(Layers.Popup, PopupMotion.Pop, frame);

        var parts = new SettingParts(popup, version, music, sound, vibration);
        var settings = new Node("Settings pop-up") { popup }.Carry(create(parts));
        music.settingBtn.Clicked.Add(settings.OnMusicBtnPress);
        sound.settingBtn.Clicked.Add(settings.OnSoundBtnPress);
        vibration.settingBtn.Clicked.Add(settings.OnVibrateBtnPress);
        frame.AddCloseButton(settings.ClosePopup);
        return settings;
    }

    /// <summary>
    /// The whole row is the button, so a tap anywhere on it counts, not just one on the track.
    /// </summary>
    private static SettingBtn Switch(Sprite icon, string text)
    {
        var row = new SoftButton
        {
            new ListRow().Stretched(),
            new Image(icon).Sized(84).At(Anchor.Left, 70, 4),
            new InkText(text, 34, bold: true).Docked(Anchor.Left, 134, 4),
            new Image("ui/switch-off")
            {
                new Caption("ON", 22).At(-36, -1).As(out var on),
                new Caption("OFF", 22).At(36, -1).As(out var off),
                new Image("ui/knob").As(out var knob),
            }.Docked(Anchor.Right, -30, 4).As(out var track),
        }.Sized(RowWidth, 128);

        // The knob rests on the side away from the word that is shown: on puts it at 48 while ON
        // stands at -36, and off puts it at -48 with OFF at 36. Changing the offset means checking
        // it against both captions.
        return row.Carry(new SettingBtn
        {
            settingBtn = row,
            track = track,
            onSprite = "ui/switch-on",
            offSprite = "ui/switch-off",
            onText = on,
            offText = off,
            iconMove = knob,
            easeType = Ease.OutBack,
            offset = 48,
        });
    }
}
