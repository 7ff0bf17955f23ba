namespace Reefrise.Desktop;

/// <summary>Writes the whole <see cref="Log"/> to reefrise.log, and its warnings and errors to the terminal too.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "reefrise.log";
    public const int MostBytes = 1 << 20;

    private readonly BoundedTextFile file;
    private readonly Terminal terminal;
    private string? lastShown;

    public LogFile(string folder, Terminal terminal)
    {
        file = new BoundedTextFile(Path.Combine(folder, FileName), MostBytes, trouble: terminal.WriteLine);
        this.terminal = terminal;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    /// <summary>Writes to the file alone.</summary>
    public void Record(LogLevel level, string message) =>
        file.WriteLine(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));

    private void Write(LogLevel level, string message)
    {
        Record(level, message);

        // A fault in an update comes back every frame; the terminal needs to hear of it once.
        if (level >= LogLevel.Warning && Interlocked.Exchange(ref lastShown, message) != message)
        {
            terminal.WriteLine($"{level}: {message}");
        }
    }
}
