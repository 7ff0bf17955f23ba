namespace Reefrise.Engine;

/// <summary>What the game asks of the program around it: the desktop window, or a test.</summary>
public interface IPlatform
{
    /// <summary>The display's refresh rate in frames a second.</summary>
    float DisplayRate { get; }

    /// <summary>The most frames a second that the game wants; 0 for no limit of its own.</summary>
    int TargetFrameRate { get; set; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    /// <summary>Tells whether a text field is waiting for typed text.</summary>
    void SetTextInput(bool wanted);

    /// <returns>Whether the system took the link: not for an address that is no page, nor without a browser.</returns>
    bool OpenLink(string address);

    /// <summary>Asks to end the program after this frame; the quit hooks run then.</summary>
    void Quit();
}
