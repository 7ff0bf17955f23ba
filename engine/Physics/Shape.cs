namespace Reefrise.Engine;

/// <summary>An upright box grown by a radius, which is a circle when the box is a point.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 HalfBox, float Radius)
{
    public Rect Bounds => Rect.Around(Centre, 2 * (HalfBox + new Vector2(Radius)));

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.Zero, radius);

    public bool Overlaps(in Shape other)
    {
        var gap = Vector2.Max(Vector2.Abs(Centre - other.Centre) - HalfBox - other.HalfBox, Vector2.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }
}
