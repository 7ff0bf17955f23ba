namespace Reefrise.Theme;

/// <summary>A title on an arched banner: 572 wide, or 792 if it is made with a long one. Scale it for other sizes.</summary>
public class Ribbon : Image
{
    private const int LongestShortTitle = 10;
    private const float TailsWidth = 220;

    // The band's middle rises this far above its ends, whatever its length.
    private const float Rise = 19;

    public Ribbon(string title, Hue hue = Hue.Danger)
        : base(UiArt.Variant("ribbon", hue).Name + (title.Length > LongestShortTitle ? "-wide" : ""))
    {
        var width = Size.X - TailsWidth;
        Caption = new Caption(title, 44) { ArchRadius = width * width / (7 * Rise) }.Sized(width, 60).At(0, 29);
        Add(Caption);
    }

    public Caption Caption { get; }
}
