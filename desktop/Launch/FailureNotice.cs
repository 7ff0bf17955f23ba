using SDL;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>Tells the player why the game does not run.</summary>
internal static class FailureNotice
{
    public const int ExitCode = 1;

    public static unsafe int Show(string message)
    {
        Terminal.Errors.WriteLine($"reefrise: {message}");

        // Started from an icon, a menu or a file manager, the game has no terminal to be read in, so the box is all there is:
        // it waits for the player, however long. Whoever runs the game under their own control can close it or end the game.
        if ((Console.IsErrorRedirected || OperatingSystem.IsWindows()) && SdlVideo.HasDisplay)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        }

        return ExitCode;
    }
}
