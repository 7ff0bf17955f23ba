namespace Reefrise.Battle;

/// <summary>The part of the screen that the display and the banner leave free, in canvas units from its middle.</summary>
public static class OpenView
{
    /// <summary>The width of the slope beside each piece, along which a pointer glides round it.</summary>
    private const float Slope = 70;

    /// <summary>What a pointer needs around its middle.</summary>
    private static readonly Vector2 Margin = new(96, 66);

    // How far each piece reaches from its corner, or from the middle of its edge. The gauges reach farther while more
    // than two of them run.
    private static readonly Vector2 Gauges = new(240, 270);
    private static readonly Vector2 Experience = new(385, 150);
    private static readonly Vector2 Leaderboard = new(440, 290);
    private static readonly Vector2 Stick = new(360, 345);
    private static readonly Vector2 Banner = new(240, 72);
    private static readonly Vector2 Boost = new(340, 350);

    /// <summary>The advertisement at the foot of the screen.</summary>
    public static Rect BannerArea
    {
        get
        {
            var half = App.Screen.CanvasSize / 2;
            return new Rect(-Banner.X, -half.Y, Banner.X, Banner.Y - half.Y);
        }
    }

    /// <summary>Whether an area lies wholly on the screen and off the banner at its foot.</summary>
    public static bool Holds(Rect area)
    {
        var half = App.Screen.CanvasSize / 2;
        return area.Min.X >= -half.X && area.Min.Y >= -half.Y && area.Max.X <= half.X && area.Max.Y <= half.Y
            && !area.Overlaps(BannerArea);
    }

    public static Vector2 Nearest(Vector2 point)
    {
        var half = App.Screen.CanvasSize / 2;
        var x = Math.Clamp(point.X, Margin.X - half.X, half.X - Margin.X);
        var (left, middle, right) = (half.X + x, MathF.Abs(x), half.X - x);
        var gauges = Gauges with { Y = MathF.Max(Gauges.Y, DisplayCover.Live?.GaugesDepth ?? 0) };
        var top = MathF.Max(Depth(Experience, middle), Depth(gauges, left) + Depth(Leaderboard, right));
        var bottom = MathF.Max(Depth(Banner, middle), Depth(Stick, left) + Depth(Boost, right));
        return new Vector2(x, Math.Clamp(point.Y, bottom + Margin.Y - half.Y, half.Y - Margin.Y - top));
    }

    private static float Depth(Vector2 piece, float distance) =>
        piece.Y * Math.Clamp((piece.X + (Margin.X / 2) + Slope - distance) / Slope, 0, 1);
}
