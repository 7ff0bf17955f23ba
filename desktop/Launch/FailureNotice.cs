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

        // Started from an icon, the game has no terminal to be read in. Started by a script, it has nobody to close a box;
        // but on Windows the box is all there is, as the game has no console there, so it waits for the player.
        if ((Console.IsErrorRedirected || OperatingSystem.IsWindows()) && SdlVideo.HasDisplay)
        {
            using var patience = OperatingSystem.IsWindows()
                ? null
                : new Timer(_ => Environment.Exit(ExitCode), null, LongestShown, Timeout.InfiniteTimeSpan);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        }

        return ExitCode;
    }
}
