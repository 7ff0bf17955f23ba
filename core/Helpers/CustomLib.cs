using Reefrise.Core;

namespace Ostrand;

/// <summary>The game's shared helpers. This file has those for geometry and the device.</summary>
public static partial class CustomLib
{
    private const float RadiansPerDegree = 0.017453292f;
    private const float DotsPerInchOfDp = 160;

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>The height of the arena's view, in world units.</summary>
    public static float CameraHeight() => MainCamera.ViewSize.Y;

    public static float CameraWidth() => MainCamera.ViewSize.X;

    public static bool IsOutCameraRange(Vector2 pos) =>
        MathF.Abs(pos.X) > MainCamera.Position.X + CameraWidth() || MathF.Abs(pos.Y) > MainCamera.Position.Y + CameraHeight();

    /// <summary>The direction of an angle in degrees.</summary>
    public static Vector2 ZRotationToVector2(float z) => new(MathF.Cos(z * RadiansPerDegree), MathF.Sin(z * RadiansPerDegree));

    /// <summary>Towards a random point on a diamond's outline, which is never the origin.</summary>
    public static Vector2 GetRandomDirection()
    {
        var x = App.Random.Range(-1f, 1f);
        var height = 1 - MathF.Abs(x);
        return Vector2.Normalize(new Vector2(x, App.Random.Chance(0.5f) ? height : -height));
    }

    public static float CalculateVelocity(float distance, float time) => distance / time;

    public static float CalculateAcceleration(float deltaVelocity, float deltaTime) => deltaVelocity / deltaTime;

    public static float ConvertPixelsToDp(float px) => px / (App.Screen.Dpi / DotsPerInchOfDp);

    public static bool InternetAvailable() => App.Platform.IsNetworkReachable;

    /// <summary>Offline earnings count from this moment.</summary>
    public static void ResetOfflineTime(DateTime date) => DateStamps.Write(OfflineEarnController._lastOffline, date);
}
