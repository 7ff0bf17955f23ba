namespace Reefrise.Services;

/// <summary>Serves app-open and native advertisements. Loads answer on the main thread, a failure with its message.</summary>
public interface IAdNetwork
{
    /// <param name="done">May be called on any thread.</param>
    void Initialize(AdNetworkOptions options, Action done);

    void LoadAppOpen(string unitId, AdRequest request, Action<IAppOpenAd> loaded, Action<string> failed);

    void LoadNative(string unitId, AdRequest request, Action<INativeAd> loaded, Action<string> failed);
}

/// <summary>What holds for every request to a network.</summary>
/// <param name="TestDevices">These get test advertisements only.</param>
/// <param name="IsChildDirected">Null leaves it unspecified.</param>
public sealed record AdNetworkOptions(bool PausesGameInBackground, IReadOnlyList<string> TestDevices, bool? IsChildDirected)
{
    public const string EmulatorDevice = "emulator";
}

/// <summary>The targeting of one load.</summary>
public sealed record AdRequest(IReadOnlyList<string> Keywords);
