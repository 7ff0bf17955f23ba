namespace Reefrise.Theme;

/// <summary>A word or a count on a small pill, which is as long as its text needs.</summary>
public class Tag : Image
{
    private readonly float height;

    public Tag(string text, Hue hue = Hue.Danger, float height = 50)
        : base(null)
    {
        this.height = height;
        Hue = hue;
        Caption = new Caption(text, MathF.Max(TextStyles.LeastSize, height * 0.4f)).At(0, height * 0.03f);
        Add(Caption);
    }

    public Caption Caption { get; }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    public Hue Hue
    {
        get;
        set => Sprite = UiArt.Variant("tag", field = value);
    }

    protected override void OnChildChanged() =>
        Size = new Vector2(MathF.Max(height * 1.04f, Caption.Size.X + (height * 0.84f)), height);
}
