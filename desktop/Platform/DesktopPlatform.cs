using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>What the game asks of the desktop.</summary>
public sealed class DesktopPlatform(Lazy<GameWindow> window, Action quit) : IPlatform
{
    public float DisplayRate => window.Value.DisplayRate;

    public int TargetFrameRate { get; set; }

    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A system that will not tell has not said no.
                return true;
            }
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public unsafe void SetTextInput(bool wanted) =>
        _ = wanted ? SDL_StartTextInput(window.Value.Handle) : SDL_StopTextInput(window.Value.Handle);

    /// <summary>Opens web pages and the game's own pages only: the system would as gladly start a program.</summary>
    public bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !(link.Scheme is "http" or "https" || IsOwnPage(link)))
        {
            Log.Warning($"'{address}' is not a link to a page.");
            return false;
        }

        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"{address} cannot be opened ({SDL_GetError()}).");
            return false;
        }

        return true;
    }

    public void Quit() => quit();

    private static bool IsOwnPage(Uri link) =>
        link.IsFile
        && Path.GetFullPath(link.LocalPath).StartsWith(
            ContentFolder.Shipped.PathOf("") + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
