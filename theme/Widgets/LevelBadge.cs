using System.Globalization;

namespace Reefrise.Theme;

/// <summary>A level on a hexagon in its rarity's colour, 72 wide at first. The number follows its size.</summary>
public class LevelBadge : Image
{
    public LevelBadge(int level = 1, Rarity rarity = Rarity.Common)
        : base(UiArt.Variant("badge", rarity))
    {
        (Level, Rarity) = (level, rarity);
        Caption.Anchors = Rect.Around(Anchor.Centre + new Vector2(0, 0.01f), new Vector2(0.52f));
        Add(Caption);
    }

    public Caption Caption { get; } = new Caption().Stretched();

    public int Level
    {
        get;
        set => Caption.Text = (field = value).ToString(CultureInfo.InvariantCulture);
    }

    public Rarity Rarity
    {
        get;
        set => Sprite = UiArt.Variant("badge", field = value);
    }

    protected override void OnResized() => Caption.FontSize = Size.Y * 0.38f;
}
