namespace Reefrise.Services;

/// <summary>Messages that a server sends to the game. Its events may be raised on any thread.</summary>
public interface IPushMessaging
{
    /// <summary>Passes the token that addresses this installation.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Passes the message's sender.</summary>
    event Action<string>? MessageReceived;

    void Register();
}
