namespace Reefrise.Engine;

/// <summary>An effect at the moment it is drawn. Times count from the start of its run; the velocity is in world units.</summary>
internal readonly record struct ParticleFrame(
    double Time, double FirstBirth, double StopTime, Matrix3x2 World, Vector2 Velocity, Matrix3x2 ToPixels, Color Color)
{
    public Matrix3x2 WorldToPixels { get; } = Matrix3x2.Invert(World, out var inverse) ? inverse * ToPixels : ToPixels;
}
