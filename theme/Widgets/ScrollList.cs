namespace Reefrise.Theme;

/// <summary>A column or grid that scrolls in an inset, with a thumb at its right that shows when there is more.</summary>
public class ScrollList : Inset
{
    /// <summary>How much narrower than the list its content should be.</summary>
    public const float Margins = 64;

    public ScrollList(Node content)
    {
        View = new ScrollView(content, padding: 10).Stretched(12, 8, Margins - 20, 3);
        Add(View);
        Add(new ScrollBar(View) { Anchors = new Rect(1, 0, 1, 1) }.Sized(44, -44).At(-26, -2));
    }

    public ScrollView View { get; }
}
