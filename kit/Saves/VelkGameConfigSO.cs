namespace Reefrise.Kit;

/// <summary>The kit's settings that ship with the game. They hold while the data folder has no settings file.</summary>
public sealed class VelkGameConfigSO
{
    private const string File = "VelkGameConfig.json";

    public string notificationTitle = "We miss you!";
    public string notificationDesc = "Come back! Come back! Come back!";
    public bool isInternetConnectionRequired;

    /// <summary>Null if the game ships without them.</summary>
    public static VelkGameConfigSO? Load() => App.Content.Has(File) ? App.Content.ReadJson<VelkGameConfigSO>(File) : null;
}
