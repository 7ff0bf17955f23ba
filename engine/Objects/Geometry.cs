namespace Reefrise.Engine;

/// <summary>Vector and angle arithmetic. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Geometry
{
    private const float Tiny = 1e-5f;

    /// <summary>The unit vector of the same direction, or zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    public static float AngleOf(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>The shorter turn between two angles, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180) - 180;

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + ((to - from) * (maxStep / distance));
    }

    public static Vector2 ClampLength(Vector2 vector, float maxLength) => MoveTowards(Vector2.Zero, vector, maxLength);

    /// <summary>One step of a critically damped spring, which arrives in about <paramref name="smoothTime"/>.</summary>
    /// <param name="velocity">Carried from one step to the next.</param>
    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float seconds)
    {
        var rate = 2 / MathF.Max(Tiny, smoothTime);
        var decay = MathF.Exp(-rate * seconds);
        var gap = from - to;
        var drift = (velocity + (gap * rate)) * seconds;
        velocity = (velocity - (drift * rate)) * decay;
        return to + ((gap + drift) * decay);
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        var axis = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
    }

    public static Vector2 ScaleOf(Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
