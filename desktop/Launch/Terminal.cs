namespace Reefrise.Desktop;

/// <summary>
/// The terminal's error stream, for as long as it takes what is written to it. A launcher may have closed it, and a terminal
/// may go while the game runs: then lines are dropped, and the log keeps them.
/// </summary>
public sealed class Terminal(Func<TextWriter> open)
{
    private volatile bool isGone;

    public static Terminal Errors { get; } = new(() => Console.Error);

    public void WriteLine(string line)
    {
        if (isGone)
        {
            return;
        }

        try
        {
            open().WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isGone = true;
        }
    }
}
