/*
 * Shares one label between the base field and this class, so that resizing can limit its width.
 */
namespace Reefrise.Theme;

/// <summary>A white box to type one line into.</summary>
public class TextBox : TextField
{
    private const float Padding = 32;

    private readonly Label label;

    public TextBox(int maxLength)
        : this(new InkText("", 40, bold: true), maxLength)
    {
    }

    private TextBox(Label label, int maxLength)
        : base(label, maxLength, Palette.Selection)
    {
        this.label = label.At(0, -2);
        Add(new Image("ui/text-box").Stretched().As(out var box));
        // Index 0 puts the box behind the label.
        box.SetSiblingIndex(0);
        Size = new Vector2(620, 108);
    }

    /// <summary>
    /// At 620 wide, the text gets 556.
    /// </summary>
    protected override void OnResized() => label.MaxWidth = MathF.Max(1, Size.X - (2 * Padding));
}
