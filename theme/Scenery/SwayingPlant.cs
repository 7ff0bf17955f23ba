namespace Reefrise.Theme;

/// <summary>A plant placed by its root, with a slow wave running up it.</summary>
internal sealed class SwayingPlant : Graphic
{
    private const int Joints = 10;
    private const float SwingOfHeight = 0.055f;
    private const float WavesAlongStem = 0.55f;

    private readonly Sprite sprite;

    private SwayingPlant(Sprite sprite, float x, float y, float height)
    {
        this.sprite = sprite;
        this.Pivoted(Anchor.Bottom).Sized(height * sprite.Size.X / sprite.Size.Y, height).At(x, y);
    }

    public static SwayingPlant Kelp(float x, float y, float height) => new("scenery/kelp", x, y, height);

    public static SwayingPlant Grass(float x, float y, float height) => new("scenery/grass", x, y, height);

    protected override void Draw(Painter painter)
    {
        if (!painter.Sees(Bounds.Grown(Size.Y * SwingOfHeight)) || painter.RasterOf(sprite, Bounds) is not { } raster)
        {
            return;
        }

        // Each band is sheared so that it meets the bands above and below.
        var transform = painter.Transform;
        for (var joint = 0; joint < Joints; joint++)
        {
            var band = new Rect(0, (float)joint / Joints, 1, (joint + 1f) / Joints);
            var box = Bounds.Part(band);
            var foot = SwingAt(band.Min.Y);
            var lean = (SwingAt(band.Max.Y) - foot) / box.Height;
            painter.Transform = new Matrix3x2(1, 0, lean, 1, foot - (lean * box.Min.Y), 0) * transform;
            painter.Draw(raster, band, box, Color);
        }
    }

    private float SwingAt(float share)
    {
        // Taken from its place, so that no two plants move in step.
        var phase = AnchoredPosition.X * 0.0137f;
        return Size.Y * SwingOfHeight * share * Motion.Wave(period: 5 + MathF.Sin(phase * 9), phase - (share * WavesAlongStem));
    }
}
