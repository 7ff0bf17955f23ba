namespace Morvane;

/// <summary>The address and the codes of the service that knows the current version.</summary>
public static class MorvaneServerConfig
{
    public const string GAME_ADS_CONFIG_PATH = "/game-ads";
    public const int SUCCESS_CODE = 200;

    public static string BASE_PATH => ServiceSet.Current.Settings.AppConfigAddress.TrimEnd('/');
}
