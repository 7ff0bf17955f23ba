namespace Reefrise.Kit;

public enum Mediation
{
    MaxSdk,

    /// <summary>No controller exists for this choice.</summary>
    Ironsource,
}

/// <summary>Where the time between interstitials comes from.</summary>
public enum InterCappingType
{
    /// <summary>The advertising settings.</summary>
    Custom,

    /// <summary>The remote settings.</summary>
    Firebase,
}

/// <summary>The ad manager's settings.</summary>
public sealed record AdSettings
{
    private const string File = "advertising.json";

    public Mediation Mediation { get; init; }

    public InterCappingType InterCappingType { get; init; }

    /// <summary>The least seconds of play before an interstitial.</summary>
    public float InterCappingTime { get; init; } = 30;

    public required MaxConfigData MaxConfig { get; init; }

    public IronsourceConfigData IronsourceConfig { get; init; } = new();

    public required AdmobConfigData AdmobConfig { get; init; }

    /// <exception cref="ContentException">The file is missing or wrong, or chooses a mediation that the game lacks.</exception>
    public static AdSettings Load(ContentFolder content) => content.ReadJson<AdSettings>(File) switch
    {
        { Mediation: not Mediation.MaxSdk and var other } =>
            throw new ContentException(
                File, $"mediation: the game has no controller for \"{other}\"; use \"{Mediation.MaxSdk}\""),
        { InterCappingTime: < 0 } => throw new ContentException(File, "interCappingTime must not be negative"),
        var settings => settings,
    };
}

/// <summary>The mediation's key and units.</summary>
public sealed record MaxConfigData(
    string sdkKey, string interAdUnitId = "", string rewardAdUnitId = "", string bannerAdUnitId = "", string mrecAdUnitId = "");

/// <summary>The keys for <see cref="Mediation.Ironsource"/>.</summary>
public sealed record IronsourceConfigData(string sdkKeyAndroid = "", string sdkKeyIOS = "");

/// <summary>The second network's units.</summary>
public sealed record AdmobConfigData(string openAppAdID, string nativeAds);
