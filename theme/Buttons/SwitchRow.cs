/*
 * Shows a setting as a row whose whole area works as the switch. One eased number, Share, both
 * places the knob and fades the "on" track in over the "off" track, so the two move together.
 */
namespace Reefrise.Theme;

/// <summary>A setting: icon, name and switch. A click anywhere on the row flips it.</summary>
public class SwitchRow : Toggle
{
    /// <summary>
    /// How far the knob goes from the middle: a Share of 0 puts it at -48, 0.5 at 0 and 1 at 48.
    /// </summary>
    private const float KnobTravel = 48;

    private readonly Follower slide = new(seconds: 0.2f, Ease.OutBack);
    private readonly ListRow plate = new ListRow().Stretched();
    private readonly Image onTrack;

    /// <param name="onClick">Runs after the switch has flipped.</param>
    public SwitchRow(Sprite icon, string text, Action? onClick = null)
    {
        Size = new Vector2(620, 124);
        Add(plate);
        Add(new Image(icon).Sized(80).At(Anchor.Left, 68, 4));
        Add(new InkText(text, 34, bold: true).Stretched(128, 20, 220, 28).Aligned(Anchor.Left));
        Add(new Image("ui/switch-off")
        {
            new Caption("OFF", 25).At(37, -1),
            new Image("ui/switch-on") { new Caption("ON", 25).At(-36, -1) }.As(out onTrack),
            new Image("ui/knob").At(0, -2).Posed(() => Pose.Moved(new Vector2(KnobTravel * ((2 * Share) - 1), 0))),
        }.Docked(Anchor.Right, -28, 4));
        if (onClick is not null)
        {
            Clicked.Add(onClick);
        }
    }

    /// <summary>
    /// Runs from 0 to 1, with a slight overshoot from the easing. A row that was hidden for over a
    /// quarter of a second reappears with its switch at rest.
    /// </summary>
    private float Share => slide.Towards(IsOn ? 1 : 0);

    protected override void Draw(Painter painter)
    {
        onTrack.Alpha = Share;
        plate.Wash = IsHovered && AcceptsInput ? Palette.Reward.WithAlpha(IsPressed ? 0.26f : 0.13f) : Color.Clear;
    }
}
