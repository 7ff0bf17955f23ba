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

    public bool WasAskedToQuit { get; internal set; }

    public void SetTextInput(bool wanted) => WantsText = wanted;

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Quit() => WasAskedToQuit = true;
}
