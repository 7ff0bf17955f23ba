using System.Runtime.CompilerServices;

namespace Morvane;

// The kit's own files.
public static partial class GameUtils
{
    /// <summary>The game's player record, which extends the kit's and shares its file.</summary>
    private const string GamePlayerClass = "UserData";

    public static void SavePlayerData(PlayerData data) => SaveFile.Save(PlayerPrefsConfig.PLAYER_DATA, data);

    /// <summary>The kit's part of the player record; null if the file holds some other object.</summary>
    public static PlayerData? LoadPlayerData() =>
        LoadOrNull(PlayerPrefsConfig.PLAYER_DATA, () => new PlayerData(), reader =>
            reader.Holds<PlayerData>() || reader.ClassName == GamePlayerClass ? reader.ReadMembers<PlayerData>() : null);

    public static void SaveSDKSettings(VelkGameConfig config) =>
        SaveFile.Save(PlayerPrefsConfig.VELK_SETTINGS, new VelkGameConfig(config));

    /// <summary>The settings file's record, or else the shipped settings; null if the file holds some other object.</summary>
    public static VelkGameConfig? LoadSDKSettings()
    {
        try
        {
            return LoadOrNull(PlayerPrefsConfig.VELK_SETTINGS, ShippedSettings, ReadSettings);
        }
        catch (DataFileException error)
        {
            // The game never writes this file, so going on without it puts nothing at risk.
            Log.Warning(error.Message);
            return ShippedSettings();
        }
    }

    private static T? LoadOrNull<T>(string file, Func<T> create, Func<SaveReader, T?> read) where T : class =>
        SaveFile.Load(file, reader => new StrongBox<T?>(read(reader))) is { } found ? found.Value : create();

    private static VelkGameConfig? ReadSettings(SaveReader reader)
    {
        if (!reader.Holds<VelkGameConfig>())
        {
            return null;
        }

        var (settings, defaults) = (reader.Read<VelkGameConfig>(), new VelkGameConfig());
        settings.notificationTitle ??= defaults.notificationTitle;
        settings.notificationDesc ??= defaults.notificationDesc;
        return settings;
    }

    private static VelkGameConfig ShippedSettings()
    {
        if (VelkGameConfigSO.Load() is not { } shipped)
        {
            return new VelkGameConfig();
        }

        Log.Info($"Static config: {shipped.isInternetConnectionRequired}");
        return new VelkGameConfig
        {
            notificationTitle = shipped.notificationTitle,
            notificationDesc = shipped.notificationDesc,
            isInternetConnectionRequired = shipped.isInternetConnectionRequired,
        };
    }
}
