using SkiaSharp;

namespace Reefrise.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Sets the GPU, if there is one, to work on what has been drawn so far.</summary>
    Action? Submit { get; }

    /// <summary>The canvas for a frame of so many pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Show();
}
