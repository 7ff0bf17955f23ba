using Morvane;
using Reefrise.Kit;
using Reefrise.Services;

namespace Reefrise.Tests.Kit;

/// <summary>A bare engine with the services and the kit's managers, before their first frame.</summary>
internal sealed class KitHost : TestHost
{
    private HouseDeck? deck;

    public KitHost(TestOptions? options = null, Func<AdSettings, AdSettings>? adSettings = null)
        : base(options)
    {
        options ??= new TestOptions();
        (options with { Ads = options.Ads + (made => deck = made) }).CreateServices(App.Content).Install();
        var (analytics, settings) = (new FirebaseManager(), AdSettings.Load(App.Content));
        Add(new Node { analytics });
        Add(new Node { new QZ_AdManager(adSettings?.Invoke(settings) ?? settings, analytics) });
        Add(new Node { new MorvaneManager(), new InGameReviewManager() });
    }

    public HouseDeck Deck => deck ?? throw new InvalidOperationException("The services have no deck.");

    public QZ_AdManager Ads => this.Find<QZ_AdManager>();

    /// <summary>A host whose advertisements have had the few frames that they need to load.</summary>
    public static KitHost Ready(TestOptions? options = null, Func<AdSettings, AdSettings>? adSettings = null)
    {
        var host = new KitHost(options, adSettings);
        host.RunFrames(6);
        return host;
    }

    public int TimesLogged(string beginning) => Logged().Count(line => line.StartsWith(beginning, StringComparison.Ordinal));

    /// <summary>The parameters of the latest event of this name, as JSON.</summary>
    public string? ParametersOf(string name) =>
        this.EventRecords().FindLast(record => $"{record["name"]}" == name)?["parameters"]?.ToJsonString();
}
