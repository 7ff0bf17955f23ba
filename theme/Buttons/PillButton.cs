namespace Reefrise.Theme;

/// <summary>The usual button: a caption, perhaps after the film mark and an icon, all sized to fit it.</summary>
public class PillButton : GlossyButton
{
    private readonly Image filmMark = new Image("icons/ad").Inactive();
    private readonly Image icon = new Image(null).Inactive();
    private readonly Row content;

    public PillButton(string text, Hue hue, Action? onClick = null)
        : base(UiArt.Pill, hue, onClick)
    {
        Caption = new Caption(text);
        content = new Row(gap: 12) { filmMark, icon, Caption };
        Add(content);
        Size = new Vector2(320, 104);
    }

    public Caption Caption { get; }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    public Sprite? Icon
    {
        get => icon.Sprite;
        set
        {
            icon.Sprite = value;
            icon.SetActive(value is not null);
        }
    }

    /// <summary>Shows the film mark, which whatever costs an advertisement carries.</summary>
    public bool CostsAd
    {
        get => filmMark.IsActive;
        set => filmMark.SetActive(value);
    }

    protected override void OnResized()
    {
        Caption.FontSize = Size.Y * 0.33f;
        filmMark.Size = icon.Size = new Vector2(Size.Y * 0.54f);
        content.AnchoredPosition = new Vector2(0, Size.Y * Lift);
        FitContent();
    }

    protected override void OnChildChanged() => FitContent();

    // The base class adds its face before there is any content.
    private void FitContent() => content?.SetScale(Math.Clamp((Size.X - (Size.Y * 0.56f)) / MathF.Max(1, content.Size.X), 0, 1));
}
