namespace Reefrise.Theme;

/// <summary>An icon and a number side by side, as wide as the two need.</summary>
public class Amount : Row
{
    /// <param name="size">The height of the digits; the icon follows it.</param>
    public Amount(Sprite icon, string text = "", float size = 32, bool onCream = false)
        : base(gap: size * 0.35f)
    {
        Icon = new Image(icon).Sized(size * 1.75f);
        Label = onCream ? new InkText(text, size, bold: true) : new Caption(text, size);
        Add(Icon);
        Add(Label);
    }

    public Image Icon { get; }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
