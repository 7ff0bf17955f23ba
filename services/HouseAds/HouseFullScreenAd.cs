/*
 * Adapts the house deck to a unit that must be loaded before each showing. OnLoaded sets IsReady
 * and Show spends it; the deck's callbacks then become events, Displayed and Paid as the card
 * appears, Hidden last.
 */
namespace Reefrise.Services;

/// <summary>An interstitial or rewarded unit that shows house cards.</summary>
internal sealed class HouseFullScreenAd(HouseDeck deck, string unitId, CardFormat format) : IFullScreenAd
{
    private readonly AdInfo info = HouseDeck.InfoOf(unitId, format.Name);

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Displayed;

    public event Action<AdError, AdInfo>? DisplayFailed;

    public event Action<AdInfo>? Paid;

    public event Action? Rewarded;

    public event Action? Hidden;

    public bool IsReady { get; private set; }

    public void Load() => deck.Load(OnLoaded, message => LoadFailed?.Invoke(HouseDeck.ErrorOf("NoFill", message)));

    public void Show()
    {
        if (IsReady)
        {
            // Cleared before presenting, so a showing that fails also uses up the load.
            IsReady = false;
            deck.Present(
                format, OnShown, OnClosed, message => DisplayFailed?.Invoke(HouseDeck.ErrorOf("NotDisplayed", message), info));
        }
    }

    private void OnLoaded()
    {
        IsReady = true;
        Loaded?.Invoke(info);
    }

    private void OnShown()
    {
        Displayed?.Invoke();
        Paid?.Invoke(info);
    }

    private void OnClosed(bool wasWatched)
    {
        // A rewarded card closed early, or an interstitial watched to its end, raises Hidden
        // without Rewarded.
        if (wasWatched && format == CardFormat.Rewarded)
        {
            Rewarded?.Invoke();
        }

        Hidden?.Invoke();
    }
}
