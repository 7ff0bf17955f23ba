namespace Reefrise.Engine;

/// <summary>
/// Counts the pixels that a frame's pictures, fills and layers cover, and hands them to the GPU whenever they come to
/// <see cref="ShareOfScreen"/> of a screen. Creatures, particles and letters are not counted: counted as well, they moved
/// the handovers but not the time of a battle frame.
/// </summary>
internal struct Workload(Vector2 screen, Action? submit)
{
    // Handed over this often, a software GPU drew a home frame in about 15% less time than at nine tenths of a screen,
    // and a battle frame in the same time.
    private const float ShareOfScreen = 0.6f;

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
