/*
 * Makes glossy buttons that carry a single icon. The constructor is private, so callers go through
 * Round or Square, or through the ready-made kinds built on these, which also set a name.
 */
namespace Reefrise.Theme;

/// <summary>A round or square button that shows one picture, which follows its size.</summary>
public class IconButton : GlossyButton
{
    private const float IconShare = 0.64f;

    private IconButton(Func<Hue, Sprite> faceOf, Sprite icon, Hue hue, Action? onClick)
        : base(faceOf, hue, onClick)
    {
        Icon = new Image(icon).Stretched();
        // Given as shares of the button, so the icon scales with it. Its middle lies 0.06 × 0.75 =
        // 0.045 of the height above the centre.
        Icon.Anchors = Rect.Around(Anchor.Centre + new Vector2(0, Lift * 0.75f), new Vector2(IconShare));
        Add(Icon);
        // Takes the size of the face's drawing; Plus then replaces it with its own.
        Size = faceOf(hue).Size;
    }

    public Image Icon { get; }

    public static IconButton Round(Sprite icon, Hue hue, Action? onClick = null) => new(UiArt.Round, icon, hue, onClick);

    public static IconButton Square(Sprite icon, Hue hue, Action? onClick = null) => new(UiArt.Square, icon, hue, onClick);

    public static IconButton Close(Action? onClick) => Round(UiArt.Close, Hue.Danger, onClick).Named("Close");

    public static IconButton Plus(Action? onClick) => Square(UiArt.Plus, Hue.Go, onClick).Named("Plus").Sized(76, 79);

    public static IconButton Previous(Action? onClick) => Round(UiArt.Left, Hue.Neutral, onClick).Named("Previous");

    public static IconButton Next(Action? onClick) => Round(UiArt.Right, Hue.Neutral, onClick).Named("Next");
}
