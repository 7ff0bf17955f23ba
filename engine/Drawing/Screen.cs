namespace Reefrise.Engine;

/// <summary>
/// The picture's size and the three measures on it: pixels, counted from the bottom left; canvas units, of which there
/// are at least 1920 by 1080; and the world units of the interface's camera, 10 high with the origin at the centre.
/// </summary>
public sealed class Screen
{
    public const float InterfaceWorldHeight = 10;

    /// <summary>The size of a density-independent pixel, in which advertisements are measured.</summary>
    public const float CanvasUnitsPerDp = 1.5f;

    private const float ShakeSeconds = 0.18f;
    private const float ShakeCanvasUnits = 6;

    private double shakeEnd;

    internal Screen(int width, int height) => Resize(width, height);

    public static Vector2 DesignSize => new(1920, 1080);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    public float PixelsPerCanvasUnit { get; private set; }

    public Vector2 CanvasSize => Size / PixelsPerCanvasUnit;

    public float WorldUnitsPerCanvasUnit => InterfaceWorldHeight / CanvasSize.Y;

    /// <summary>Chosen so that a density-independent pixel keeps its size relative to the interface.</summary>
    public float Dpi => 160 * CanvasUnitsPerDp * PixelsPerCanvasUnit;

    /// <summary>The view's displacement in pixels while it shakes.</summary>
    internal Vector2 ShakeOffset
    {
        get
        {
            var left = (float)Math.Max(0, shakeEnd - App.Clock.RealTime);
            var reach = left / ShakeSeconds * ShakeCanvasUnits * PixelsPerCanvasUnit;
            return new Vector2(MathF.Sin(left * 120), MathF.Sin(left * 83)) * reach;
        }
    }

    /// <summary>What a desktop has in place of vibration: a slight, short shake of the arena.</summary>
    public void Vibrate() => shakeEnd = App.Clock.RealTime + ShakeSeconds;

    public Vector2 InterfaceToPixels(Vector2 world) => (world * (Height / InterfaceWorldHeight)) + (Size / 2);

    public Vector2 PixelsToInterface(Vector2 pixels) => (pixels - (Size / 2)) * (InterfaceWorldHeight / Height);

    internal bool Resize(int width, int height)
    {
        var former = (Width, Height);
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        PixelsPerCanvasUnit = MathF.Min(Width / DesignSize.X, Height / DesignSize.Y);
        return former != (Width, Height);
    }
}
