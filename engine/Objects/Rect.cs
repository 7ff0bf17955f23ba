namespace Reefrise.Engine;

/// <summary>An upright rectangle from its bottom left corner to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>The point at a fraction of the width and height, as <see cref="Anchor"/> names them.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + (Size * fraction);

    /// <summary>The part of this rectangle that <paramref name="fractions"/> is of the unit square.</summary>
    public Rect Part(Rect fractions) => new(PointAt(fractions.Min), PointAt(fractions.Max));

    /// <summary>The reverse of <see cref="Part"/>.</summary>
    public Rect FractionsOf(Rect part) => new((part.Min - Min) / Size, (part.Max - Min) / Size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one after the transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var upward = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), across + upward);
    }
}
