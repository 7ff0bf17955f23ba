namespace Reefrise.Kit;

/// <summary>Starts analytics, remote settings and push messages, and sends the events. One sent too early is dropped.</summary>
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    private readonly ServiceSet services = ServiceSet.Current;
    private bool _isBeingInitialize;

    /// <summary>
    /// Analytics is ready, from then on to the end of the run. It may be set on another thread; a late read only drops an
    /// event.
    /// </summary>
    public static bool isInitialized { get; private set; }

    public static string LimitLength(string source, int maxLength) => source.Length > maxLength ? source[..maxLength] : source;

    public static bool IsInternetAvailable() => App.Platform.IsNetworkReachable;

    public void Initialize()
    {
        if (_isBeingInitialize)
        {
            return;
        }

        _isBeingInitialize = true;
        AddRemoteDefaults();
        services.Analytics.CheckDependencies(OnDependenciesChecked);
    }

    public void SendNormalEvent(string eventKey, params EventParameter[] parameters)
    {
        if (isInitialized)
        {
            services.Analytics.Record(eventKey, parameters);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Only a new game gets here with the flag set, since the first instance lasts as long as the run.
        if (IsInstance)
        {
            isInitialized = false;
        }
    }

    protected override void OnDestroy()
    {
        if (IsInstance && isInitialized)
        {
            services.Push.TokenReceived -= OnTokenReceived;
            services.Push.MessageReceived -= OnMessageReceived;
        }
    }

    // The token addresses this player, so it is neither logged nor stored.
    private static void OnTokenReceived(string token) { }

    private static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Analytics cannot start. The status of its dependencies is {status}.");
            return;
        }

        services.Analytics.IsCollecting = true;
        services.Push.TokenReceived += OnTokenReceived;
        services.Push.MessageReceived += OnMessageReceived;
        services.Push.Register();
        isInitialized = true;
        services.RemoteSettings.SetDefaults(remoteDiction, FetchRemoteSettings);
        Log.Info("Analytics is initialised.");
    }
}
