namespace Morvane;

/// <summary>
/// The kit's start: probes the network, asks which version is current, and arms the daily reminder, while the game plays.
/// </summary>
public static class MorvaneClient
{
    private const int ProbeMilliseconds = 10_000;

    private static string _platform = "";
    private static int _versionCode;

    /// <summary>The version check has ended, be it well or not.</summary>
    public static Signal OnAdLoaded { get; } = new();

    public static BasePost? currentRequest { get; private set; }

    public static string platform
    {
        get => _platform == "" ? PlayerPrefsConfig.PLATFORM_ANDROID : _platform;
        set => _platform = value;
    }

    /// <summary>The installed version's code. One that is set here holds only once <see cref="platform"/> is set too.</summary>
    public static int versionCode
    {
        get => _platform == "" ? ServiceSet.Current.Settings.VersionCode : _versionCode;
        set => _versionCode = value;
    }

    public static void Initialize()
    {
        var settings = GameUtils.LoadSDKSettings();
        ConnectionHandler.CheckForInternetConnection(ProbeMilliseconds, url: null, isOnline =>
        {
            if (isOnline)
            {
                GetAppConfig();
            }
            else if (settings is { isInternetConnectionRequired: true })
            {
                GameUtils.ShowDialog(PopupController.PopupType.CONNECTION_REQUIRED);
            }

            NotificationHandler.NotificationInitialize();
        });
    }

    public static void GetAppConfig()
    {
        if (MorvaneServerConfig.BASE_PATH == "")
        {
            App.Post(() => OnFailure("No version check: the service has no address."));
            return;
        }

        var services = ServiceSet.Current;
        var address = MorvaneServerConfig.BASE_PATH + MorvaneServerConfig.GAME_ADS_CONFIG_PATH;
        var request = currentRequest = new BasePost(services.Settings.ApplicationId, platform);
        Log.Info($"POST {address}");
        services.Web.PostJson(address, request.ToString(), reply => OnReply(request, reply));
    }

    public static void LogMessage(string title, string message) => Log.Info(message);

    internal static void Reset()
    {
        (_platform, _versionCode, currentRequest) = ("", 0, null);
        OnAdLoaded.Clear();
    }

    private static void OnReply(BasePost request, WebReply reply)
    {
        if (reply.Error is not null || !reply.TryRead<GameAdResponse>(out var response))
        {
            OnFailure(reply.Error ?? "The version check's reply cannot be read.");
            return;
        }

        if (response is { code: MorvaneServerConfig.SUCCESS_CODE, data: null })
        {
            OnFailure("The version check's reply has no data.");
            return;
        }

        Log.Info($"Body: {request}");
        LogMessage("Success", response.ToString());

        // Any other code counts, a lower one too: a release may have been taken back.
        if (response is { code: MorvaneServerConfig.SUCCESS_CODE, data.version_code: not 0 and var served }
            && served != versionCode)
        {
            MorvaneManager.Live?.ShowUpdatePopup();
        }

        OnAdLoaded.Raise();
    }

    private static void OnFailure(string message)
    {
        OnAdLoaded.Raise();
        LogMessage("Error", message);
    }
}
