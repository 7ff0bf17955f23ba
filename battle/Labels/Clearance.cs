namespace Reefrise.Battle;

/// <summary>
/// Where a label can stand clear of those already placed: the least slide along one axis of the screen. Rectangles are
/// in canvas units, and a gap of room is kept between them.
/// </summary>
public static class Clearance
{
    public static Rect Moved(this Rect area, Vector2 by) => new(area.Min + by, area.Max + by);

    /// <summary>
    /// How far, 0 or more, an area must slide along a direction of the screen's axes to meet none of the others; a
    /// slide that would pass <paramref name="reach"/> is not taken, and gives null.
    /// </summary>
    public static float? Slide(Rect area, Vector2 way, ReadOnlySpan<Rect> others, float gap, float reach)
    {
        var alongX = way.X != 0;
        var sign = MathF.Sign(alongX ? way.X : way.Y);
        var distance = 0f;
        for (var moved = true; moved && distance <= reach;)
        {
            moved = false;
            foreach (var other in others)
            {
                if (Blocked(area, other, alongX, sign, gap) is var (from, to) && from < distance && distance < to)
                {
                    (distance, moved) = (to, true);
                }
            }
        }

        return distance <= reach ? distance : null;
    }

    /// <summary>The least of the slides either way along an axis, as a move on the screen; null where neither fits.</summary>
    public static Vector2? Nearest(Rect area, Vector2 axis, ReadOnlySpan<Rect> others, float gap, float reach)
    {
        var (forth, back) = (Slide(area, axis, others, gap, reach), Slide(area, -axis, others, gap, reach));
        return forth <= (back ?? float.PositiveInfinity) ? axis * forth : back is { } distance ? -axis * distance : null;
    }

    /// <summary>Whether an area comes nearer than the gap to any of the others.</summary>
    public static bool Meets(Rect area, ReadOnlySpan<Rect> others, float gap)
    {
        foreach (var other in others)
        {
            if (area.Grown(gap).Overlaps(other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The distances of the slide over which the area would come too near another, or null if it never does.</summary>
    private static (float From, float To)? Blocked(Rect area, Rect other, bool alongX, float sign, float gap)
    {
        var (along, otherAlong, across, otherAcross) = alongX
            ? (Span(area, y: false), Span(other, y: false), Span(area, y: true), Span(other, y: true))
            : (Span(area, y: true), Span(other, y: true), Span(area, y: false), Span(other, y: false));
        if (across.Min >= otherAcross.Max + gap || across.Max <= otherAcross.Min - gap)
        {
            return null;
        }

        return sign > 0
            ? (otherAlong.Min - gap - along.Max, otherAlong.Max + gap - along.Min)
            : (along.Min - otherAlong.Max - gap, along.Max - otherAlong.Min + gap);
    }

    private static (float Min, float Max) Span(Rect area, bool y) => y ? (area.Min.Y, area.Max.Y) : (area.Min.X, area.Max.X);
}
