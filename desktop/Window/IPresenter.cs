using SkiaSharp;

namespace Reefrise.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The canvas for a frame of so many pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Show();
}
