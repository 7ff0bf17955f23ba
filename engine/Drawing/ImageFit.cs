namespace Reefrise.Engine;

/// <summary>How a sprite without slices meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits inside, undistorted.</summary>
    Contain,

    /// <summary>As small as covers it all, undistorted and cropped.</summary>
    Cover,

    Stretch,
}
