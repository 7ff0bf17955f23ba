namespace Reefrise.Theme;

/// <summary>Slowly turning rays behind a prize. They are white until they are given a colour.</summary>
public class Sunburst : Image
{
    private const float DegreesPerSecond = -14;

    public Sunburst(float diameter)
        : base(UiArt.Rays)
    {
        Size = new Vector2(diameter);
        DrawPose = Motion.Spin(DegreesPerSecond);

        // Soft light needs few pixels, and one raster then serves while the rays grow and shrink.
        FixedResolution = static () => 2 * App.Screen.PixelsPerCanvasUnit;
    }
}
