namespace Reefrise.Engine;

/// <summary>
/// Bends the whole plane along a wave that runs from neck to tail. All parts bend by the same rule, so no seam can open.
/// </summary>
internal sealed class Spine(SpineShape shape)
{
    private const int Links = 16;

    private readonly Vector2[] joints = new Vector2[Links + 1];
    private readonly Vector2[] uprights = new Vector2[Links + 1];
    private float linkLength;
    private float swellPerUnit;

    /// <summary>Poses the spine of a drawing that reaches <paramref name="halfLength"/> to either side of its centre.</summary>
    public void Pose(float halfLength, double time, float wave, float curl, float swell)
    {
        linkLength = (halfLength + shape.Neck) / Links;
        swellPerUnit = swell / halfLength;
        (joints[0], uprights[0]) = (new Vector2(shape.Neck, 0), Vector2.UnitY);

        var phase = (float)(time / shape.Seconds % 1);
        for (var i = 1; i <= Links; i++)
        {
            var swing = MathF.Sin((phase - (i * linkLength / shape.Wavelength)) * MathF.Tau) * shape.Degrees * wave;
            var forward = Geometry.Direction((swing - curl) * i / Links);
            joints[i] = joints[i - 1] - (forward * linkLength);
            uprights[i] = new Vector2(-forward.Y, forward.X);
        }
    }

    public Vector2 Bend(Vector2 point)
    {
        point.Y *= 1 + (swellPerUnit * point.X);
        var links = (shape.Neck - point.X) / linkLength;
        if (links <= 0)
        {
            return point;
        }

        var i = Math.Min((int)links, Links - 1);
        var upright = Vector2.Lerp(uprights[i], uprights[i + 1], links - i);
        return Vector2.Lerp(joints[i], joints[i + 1], links - i) + (upright * point.Y);
    }
}
