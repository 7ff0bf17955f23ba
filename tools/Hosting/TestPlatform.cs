namespace Reefrise.Tools;

/// <summary>Stands in for the desktop, and remembers what the game asked of it.</summary>
public sealed class TestPlatform : IPlatform
{
    public float DisplayRate { get; set; } = 60;

    public int TargetFrameRate { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public bool WantsText { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>False for a machine without a browser.</summary>
    public bool CanOpenLinks { get; set; } = true;

    public bool WasAskedToQuit { get; internal set; }

    public void SetTextInput(bool wanted) => WantsText = wanted;

    public bool OpenLink(string address)
    {
        if (CanOpenLinks)
        {
            OpenedLinks.Add(address);
        }

        return CanOpenLinks;
    }

    public void Quit() => WasAskedToQuit = true;
}
