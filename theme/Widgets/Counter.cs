namespace Reefrise.Theme;

/// <summary>A balance on dark glass, with its icon over the left end and perhaps a button for more at the right.</summary>
public class Counter : Glass
{
    public Counter(Sprite icon, string text = "", Action? onPlus = null)
    {
        Size = new Vector2(onPlus is null ? 260 : 320, 76);
        Icon = new Image(icon).Sized(92).At(Anchor.Left, 8, 0);
        Caption = new Caption(text).Stretched(62, 8, onPlus is null ? 24 : 84, 10);
        Add(Icon);
        Add(Caption);
        if (onPlus is not null)
        {
            Add(IconButton.Plus(onPlus).At(Anchor.Right, -36, -2));
        }
    }

    public Image Icon { get; }

    public Caption Caption { get; }
}
