namespace Reefrise.Services;

/// <summary>Values that a server may change without a new version. Every answer comes on the main thread.</summary>
public interface IRemoteSettings
{
    /// <summary>Sets the texts and floats that hold for keys which the server does not have. Any thread may call this.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> values, Action done);

    /// <summary>Asks the server anew. What it sends is not in force until <see cref="Activate"/>.</summary>
    void Fetch(Action<FetchResult> done);

    void Activate(Action done);

    string GetText(string key);

    double GetNumber(string key);
}
