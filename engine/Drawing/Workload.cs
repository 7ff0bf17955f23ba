namespace Reefrise.Engine;

/// <summary>
/// Counts the pixels that a frame's pictures, fills and layers cover, and the calls of all that it draws, and hands them
/// to the GPU whenever they come to <see cref="ShareOfScreen"/> of a screen or to <see cref="CallsPerHandover"/> calls,
/// at most <see cref="MostHandovers"/> times in a frame.
/// </summary>
internal struct Workload(Vector2 screen, Action? submit)
{
    // Handed over this often, a software GPU drew a home frame in about 15% less time than at nine tenths of a screen,
    // and a battle frame in the same time.
    private const float ShareOfScreen = 0.6f;

    // The arena's creatures, particles and labels are many small drawings with few pixels between them, which would
    // otherwise reach the GPU together at the end of the frame, and the frame waited for all of them. Handed over after
    // this many calls, a battle frame took 0.15 to 0.25 ms less (after 60, 0.1 less), and a home frame as long.
    private const int CallsPerHandover = 100;

    // A software GPU takes a hand-over while it works on the one before, and a further one waits until it has room: with
    // a fourth in a frame, a battle frame took 0.05 ms more and a home frame 0.25 ms more than with three.
    private const int MostHandovers = 3;

    private float waitingPixels;
    private int waitingCalls;
    private int handovers;

    /// <summary>One call, which covers these pixels.</summary>
    public void Add(Rect pixels)
    {
        waitingPixels += pixels.IsEmpty ? 0 : pixels.Width * pixels.Height;
        AddCall();
    }

    /// <summary>One call whose pixels are not counted, such as a creature's, a particle's or a text's.</summary>
    public void AddCall()
    {
        waitingCalls++;
        var isDue = waitingPixels >= ShareOfScreen * screen.X * screen.Y || waitingCalls >= CallsPerHandover;
        if (isDue && handovers < MostHandovers)
        {
            (waitingPixels, waitingCalls) = (0, 0);
            handovers++;
            submit?.Invoke();
        }
    }
}
