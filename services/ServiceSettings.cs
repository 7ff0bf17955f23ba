namespace Reefrise.Services;

/// <summary>Who the game is to the outside, and where its servers are. To an empty address nothing is ever sent.</summary>
public sealed record ServiceSettings
{
    private const string File = "services.json";

    /// <summary>The terms that ship with the game.</summary>
    public static string TermsPage => LinkTo("pages/terms.html");

    /// <summary>The privacy policy that ships with the game.</summary>
    public static string PrivacyPage => LinkTo("pages/privacy.html");

    public required string ApplicationId { get; init; }

    public required int VersionCode { get; init; }

    /// <summary>Answers a GET with one flat JSON object.</summary>
    public required string RemoteSettingsAddress { get; init; }

    /// <summary>The base address of the service that knows the current version.</summary>
    public required string AppConfigAddress { get; init; }

    public required string ProbeAddress { get; init; }

    /// <summary>The probe's address for cultures whose name begins with "fa".</summary>
    public required string ProbeAddressFa { get; init; }

    /// <summary>The probe's address for cultures whose name begins with "zh".</summary>
    public required string ProbeAddressZh { get; init; }

    /// <summary>The store's details page, without its query.</summary>
    public required string StoreLink { get; init; }

    /// <exception cref="ContentException">
    /// The file is missing, holds an address that is none, or asks for the version without giving the store.
    /// </exception>
    public static ServiceSettings Load(ContentFolder content)
    {
        var settings = content.ReadJson<ServiceSettings>(File);
        Check("remoteSettingsAddress", settings.RemoteSettingsAddress);
        Check("appConfigAddress", settings.AppConfigAddress);
        Check("probeAddress", settings.ProbeAddress);
        Check("probeAddressFa", settings.ProbeAddressFa);
        Check("probeAddressZh", settings.ProbeAddressZh);
        Check("storeLink", settings.StoreLink);
        if (settings is { AppConfigAddress: not "", StoreLink: "" })
        {
            // The version check offers an update, and the update takes the player to the store before the game quits.
            throw new ContentException(File, "storeLink must be given with an appConfigAddress, for the update to open");
        }

        return settings;
    }

    private static void Check(string field, string address)
    {
        if (address != "" && !WebAccess.IsWebAddress(address))
        {
            throw new ContentException(File, $"{field} must be empty, or an http or https address");
        }
    }

    private static string LinkTo(string page) => new Uri(Path.GetFullPath(App.Content.PathOf(page))).AbsoluteUri;
}
