namespace Reefrise.Engine;

/// <summary>
/// Endless idle motions for <see cref="Node.DrawPose"/>. Periods are seconds of real time; a phase is a share of one.
/// </summary>
public static class Motion
{
    public static Func<Pose> Bob(float height, float period, float phase = 0) =>
        () => Pose.Moved(new Vector2(0, height * Wave(period, phase)));

    public static Func<Pose> Sway(float degrees, float period, float phase = 0) =>
        () => Pose.Turned(degrees * Wave(period, phase));

    public static Func<Pose> Pulse(float amount, float period, float phase = 0) =>
        () => Pose.Grown(1 + (amount * Wave(period, phase)));

    public static Func<Pose> Spin(float degreesPerSecond) =>
        () => Pose.Turned((float)(App.Clock.RealTime * degreesPerSecond % 360));

    /// <summary>From -1 to 1 and back.</summary>
    public static float Wave(float period, float phase = 0) =>
        (float)Math.Sin(((App.Clock.RealTime / period) + phase) * Math.Tau);
}
