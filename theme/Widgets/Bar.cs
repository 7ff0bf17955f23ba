/*
 * Stacks track, fill, rim and caption from back to front over a slider. The fill is created before
 * the base constructor runs, so that the slider and this class share one.
 */
namespace Reefrise.Theme;

/// <summary>A striped gauge from 0 to 1, with an optional caption in its middle.</summary>
public class Bar : Slider
{
    private readonly BarFill fill;

    public Bar(Hue hue = Hue.Go)
        : this(new BarFill(), hue)
    {
    }

    private Bar(BarFill fill, Hue hue)
        : base(fill)
    {
        this.fill = fill;
        Hue = hue;
        Add(new Image(UiArt.BarTrack).Stretched());
        fill.BringToFront();
        Add(new Image(UiArt.BarRim).Stretched());
        Add(Caption);
        Size = new Vector2(400, 48);
    }

    public Caption Caption { get; } = new Caption().Stretched(16, 0, 16, 0);

    public Hue Hue
    {
        get;
        set => fill.Body.Sprite = UiArt.Fill(field = value);
    }

    /// <summary>
    /// At 48 high this gives 22.56; below about 42.6 the floor of 20 holds.
    /// </summary>
    protected override void OnResized() => Caption.FontSize = MathF.Max(20, Size.Y * 0.47f);
}
