namespace Reefrise.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Plain lines for whoever listens: the log file on the desktop, a list in tests. Any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}
