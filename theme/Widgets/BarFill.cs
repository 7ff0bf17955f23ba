namespace Reefrise.Theme;

/// <summary>The filled part of a <see cref="Bar"/>.</summary>
internal sealed class BarFill : Node
{
    private const float ShortestBody = 1.04f;

    public BarFill()
    {
        Add(Body);
        Add(new Stripes().Stretched());
    }

    public Image Body { get; } = new Image(null).Docked(Anchor.Left);

    /// <summary>A body shorter than its two round ends is cut off, since squeezed it would stick out of the track.</summary>
    protected override void OnResized()
    {
        Body.Size = Size with { X = MathF.Max(Size.X, Size.Y * ShortestBody) };
        Body.Fill = Size.X / Body.Size.X;
    }

    /// <summary>Stripes keep their slant and spacing; the last one fades in as the fill makes room for it.</summary>
    private sealed class Stripes : Node
    {
        private static readonly Sprite Stripe = "ui/bar-stripe";

        protected override bool AddLook(ref HashCode look) => true;

        protected override void Draw(Painter painter)
        {
            var (side, end) = (Size.Y, Bounds.Max.X - (Size.Y * 1.3f));
            for (var x = Bounds.Min.X + (side * 0.3f); x < end && side > 0; x += side * 0.88f)
            {
                var box = new Rect(x, Bounds.Min.Y, x + side, Bounds.Max.Y);
                painter.Draw(Stripe, box, Color.White.WithAlpha(MathF.Min(1, 4 * (end - x) / side)));
            }
        }
    }
}
