namespace Reefrise.Engine;

/// <summary>Counts the pixels that a frame covers, and hands them to the GPU whenever they come to most of a screen.</summary>
internal struct Workload(Vector2 screen, Action? submit)
{
    private const float ShareOfScreen = 0.9f;

    private float waitingPixels;

    public void Add(Rect pixels)
    {
        waitingPixels += pixels.IsEmpty ? 0 : pixels.Width * pixels.Height;
        if (waitingPixels >= ShareOfScreen * screen.X * screen.Y)
        {
            waitingPixels = 0;
            submit?.Invoke();
        }
    }
}
