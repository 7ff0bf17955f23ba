namespace Reefrise.Services;

/// <summary>
/// Every outside service of one run. A host that has other providers replaces them one by one, using <c>with</c>.
/// </summary>
public sealed record ServiceSet
{
    private static ServiceSet? installed;

    /// <summary>The running game's services.</summary>
    public static ServiceSet Current => installed ?? throw new InvalidOperationException("No services are installed.");

    public required ServiceSettings Settings { get; init; }

    public required WebAccess Web { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IRemoteSettings RemoteSettings { get; init; }

    public required IPushMessaging Push { get; init; }

    public required IAdMediation Mediation { get; init; }

    public required IAdNetwork AdNetwork { get; init; }

    public required INotifications Notifications { get; init; }

    public required IStore Store { get; init; }

    /// <summary>The providers that need nothing but this computer.</summary>
    public static ServiceSet Local(ServiceSettings settings, HouseDeck deck)
    {
        var (web, journal) = (new WebAccess(), new EventJournal());
        return new ServiceSet
        {
            Settings = settings,
            Web = web,
            Analytics = journal,
            Attribution = journal,
            RemoteSettings = new WebRemoteSettings(web, settings.RemoteSettingsAddress),
            Push = new LocalPushMessaging(),
            Mediation = new HouseMediation(deck),
            AdNetwork = new HouseNetwork(deck),
            Notifications = new LocalNotifications(),
            Store = new LocalStore(),
        };
    }

    /// <summary>Makes these the <see cref="Current"/> services until the game ends, and closes them then.</summary>
    public void Install()
    {
        installed = this;
        App.Scenes.Persist(new Node("Services") { new Keeper(this) });
    }

    private sealed class Keeper(ServiceSet services) : Component
    {
        protected override void OnDestroy()
        {
            object[] providers = [services.Web, services.Analytics, services.Attribution];
            foreach (var provider in providers.OfType<IDisposable>())
            {
                provider.Dispose();
            }

            installed = null;
        }
    }
}
