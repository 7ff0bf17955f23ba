namespace Reefrise.Services;

/// <summary>Registers without a server, so the only messages are those handed to <see cref="Deliver"/>.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public void Register() => App.Post(() => TokenReceived?.Invoke(Guid.NewGuid().ToString("N")));

    public void Deliver(string sender) => App.Post(() => MessageReceived?.Invoke(sender));
}
