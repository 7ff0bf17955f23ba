using SDL;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>Tells the player why the game does not run.</summary>
internal static class FailureNotice
{
    public const int ExitCode = 1;

    private static readonly TimeSpan LongestShown = TimeSpan.FromSeconds(5);

    public static unsafe int Show(string message)
    {
        Console.Error.WriteLine($"reefrise: {message}");

        // Started from an icon, the game has no terminal to be read in. Started by a script, it has nobody to close a box.
        if ((Console.IsErrorRedirected || OperatingSystem.IsWindows()) && SdlVideo.HasDisplay)
        {
            using var patience = new Timer(_ => Environment.Exit(ExitCode), null, LongestShown, Timeout.InfiniteTimeSpan);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        }

        return ExitCode;
    }
}
