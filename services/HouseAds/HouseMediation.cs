namespace Reefrise.Services;

/// <summary>Fills every unit with the game's own cards. They pay nothing, and nothing leaves the computer.</summary>
public sealed class HouseMediation(HouseDeck deck) : IAdMediation
{
    /// <summary>Empty: the cards are the same everywhere, so nobody asks where the player is.</summary>
    public string CountryCode => "";

    public void Initialize(string key, Action done) => deck.Start(done);

    public IFullScreenAd CreateInterstitial(string unitId) => new HouseFullScreenAd(deck, unitId, CardFormat.Interstitial);

    public IFullScreenAd CreateRewarded(string unitId) => new HouseFullScreenAd(deck, unitId, CardFormat.Rewarded);

    public IAdView CreateBanner(string unitId, Vector2 place) =>
        new HouseAdView(
            deck, HouseDeck.InfoOf(unitId, "BANNER"), SmallCardLayout.Banner().Docked(place), SmallCardLayout.OnBanner);

    public IAdView CreateRectangle(string unitId, Vector2 place) =>
        new HouseAdView(
            deck, HouseDeck.InfoOf(unitId, "MREC"), SmallCardLayout.Rectangle().Docked(place), SmallCardLayout.OnRectangle);

    public void OpenDebugger() => Log.Info($"House cards: {string.Join(", ", deck.Cards.Select(card => card.Title))}");
}
