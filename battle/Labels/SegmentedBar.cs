namespace Reefrise.Battle;

/// <summary>A bar of health in segments. What has just been lost stays white for a moment.</summary>
public sealed class SegmentedBar : Node
{
    private const float TrailHoldSeconds = 0.3f;
    private const float TrailSharePerSecond = 0.9f;
    private const float DividerWidth = 2.5f;
    private const float NarrowestSegment = 9;

    private readonly Image trail;
    private readonly Image fill;
    private float trailTop;
    private double trailHeldUntil;

    public SegmentedBar(Hue hue)
    {
        var body = UiArt.Fill(hue);
        Add(new Image(UiArt.BarTrack).Stretched());
        Add(trail = new Image(body) { Wash = Color.White }.Stretched());
        Add(fill = new Image(body).Stretched());
        Add(new Dividers(this).Stretched(4));
        Add(new Image(UiArt.BarRim).Stretched());
    }

    /// <summary>From 0 to 1.</summary>
    public float Percent
    {
        get => fill.Fill;
        set
        {
            if (value < fill.Fill)
            {
                (trailTop, trailHeldUntil) = (MathF.Max(fill.Fill, TrailTop), App.Clock.Time + TrailHoldSeconds);
            }

            fill.Fill = value;
        }
    }

    /// <summary>A share that stays white beyond the fill for as long as it is set.</summary>
    public float DamagesPercent { get; set; }

    /// <summary>The number of segments.</summary>
    public float Steps { get; set; } = 1;

    private float TrailTop => trailTop - (TrailSharePerSecond * (float)Math.Max(0, App.Clock.Time - trailHeldUntil));

    protected override void Draw(Painter painter)
    {
        var top = MathF.Max(TrailTop, Percent + DamagesPercent);
        trail.Fill = top > Percent ? top : 0;
    }

    private sealed class Dividers(SegmentedBar bar) : Node
    {
        protected override void Draw(Painter painter)
        {
            if (bar.Steps <= 0 || !painter.Sees(Bounds))
            {
                return;
            }

            // Dividers that would run together are thinned, not left out.
            var gap = Size.X / bar.Steps;
            var width = DividerWidth * MathF.Min(1, gap / NarrowestSegment);
            for (var x = Bounds.Min.X + gap; x < Bounds.Min.X + (Size.X * bar.Percent) - DividerWidth; x += gap)
            {
                painter.Fill(Rect.Around(new Vector2(x, Bounds.Centre.Y), Size with { X = width }), Palette.Ink.WithAlpha(0.8f));
            }
        }
    }
}
