namespace Reefrise.Engine;

/// <summary>Shows its children, and lets the pointer reach them, only inside its rectangle.</summary>
public class Mask(float cornerRadius = 0) : Node
{
    /// <summary>The corner radius that makes a square mask a circle, whatever its size.</summary>
    public const float Round = float.MaxValue;

    public float CornerRadius { get; set; } = cornerRadius;

    /// <summary>Shows them only outside, which cuts the mask's shape out of them.</summary>
    public bool Inverted { get; set; }

    internal bool Shows(Vector2 local)
    {
        var radius = MathF.Min(CornerRadius, MathF.Min(Size.X, Size.Y) / 2);
        var core = Bounds.Grown(-radius);
        var isInside = Vector2.Distance(local, Vector2.Min(Vector2.Max(local, core.Min), core.Max)) <= radius;
        return isInside != Inverted;
    }
}
