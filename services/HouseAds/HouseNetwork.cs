/*
 * Both loads go through the shared deck and wrap its answer in an ad, without reading the unit id
 * or the request. An app-open ad keeps the deck and asks it to present at each Show, whereas a
 * native ad is dealt one card when it loads and keeps that card. Either way the payment event
 * carries a value of zero.
 */
namespace Reefrise.Services;

/// <summary>Serves the game's own cards as app-open and native advertisements.</summary>
public sealed class HouseNetwork(HouseDeck deck) : IAdNetwork
{
    private static readonly AdValue Nothing = new(0, "USD");

    public void Initialize(AdNetworkOptions options, Action done) => deck.Start(done);

    public void LoadAppOpen(string unitId, AdRequest request, Action<IAppOpenAd> loaded, Action<string> failed) =>
        deck.Load(() => loaded(new AppOpenAd(deck)), failed);

    public void LoadNative(string unitId, AdRequest request, Action<INativeAd> loaded, Action<string> failed) =>
        deck.Load(() => loaded(new NativeAd(deck.Deal())), failed);

    private sealed class AppOpenAd(HouseDeck deck) : IAppOpenAd
    {
        public event Action? Opened;

        public event Action? ImpressionRecorded;

        public event Action<AdValue>? Paid;

        public event Action? Closed;

        public event Action<string>? FailedToPresent;

        public void Show() =>
            deck.Present(CardFormat.AppOpen, OnShown, _ => Closed?.Invoke(), why => FailedToPresent?.Invoke(why));

        /// <summary>
        /// Runs as the deck's callback, and tells listeners of the opening before the impression
        /// and the payment.
        /// </summary>
        private void OnShown()
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(Nothing);
        }
    }

    private sealed class NativeAd(HouseCard card) : INativeAd
    {
        public event Action<AdValue>? Paid;

        public Sprite Icon => card.Icon;

        public Sprite ChoicesLogo => Icons.Info;

        public string Headline => card.ShortTip;

        public string CallToAction => "Give it a try!";

        public string Advertiser => $"{card.FishName}'s tip";

        public string SourceName => HouseDeck.NetworkName;

        public bool Register(NativePart part, Node view)
        {
            // A card counts as seen once its headline is up.
            if (part == NativePart.Headline && view.IsLive)
            {
                // Paid is read when the posted action runs, so a handler added before then is
                // still called. Registering a live headline again posts another payment.
                App.Post(() => Paid?.Invoke(Nothing));
            }

            return view.IsLive;
        }
    }
}
