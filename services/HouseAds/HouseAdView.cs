/*
 * Keeps one plate on a persistent canvas and puts a newly dealt card on it whenever it goes from
 * hidden to shown. The constructor starts the load, and Show or Hide may come before that ends, so
 * isWanted keeps the latest request for OnLoaded to act on.
 */
namespace Reefrise.Services;

/// <summary>A banner or medium rectangle that shows another house card each time it comes.</summary>
internal sealed class HouseAdView : IAdView
{
    private const float AppearSeconds = 0.25f;

    private readonly HouseDeck deck;
    private readonly AdInfo info;
    private readonly Image plate;
    private readonly Func<HouseCard, Node> layOut;
    private Node? content;
    private bool isLoaded;
    private bool isWanted;

    /// <param name="layOut">Builds what stands on the plate.</param>
    public HouseAdView(HouseDeck deck, AdInfo info, Image plate, Func<HouseCard, Node> layOut)
    {
        (this.deck, this.info, this.plate, this.layOut) = (deck, info, plate, layOut);
        App.Scenes.Persist(new Canvas(Layers.Banner) { plate.Solid().Inactive() });
        // The deck answers after the constructor has returned, so the creator can still subscribe
        // to both events.
        deck.Load(OnLoaded, _ => LoadFailed?.Invoke());
    }

    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action<AdInfo>? Paid;

    /// <summary>The colour of the paper that the plate is printed on.</summary>
    public Color Background
    {
        get => plate.Color;
        set => plate.Color = value;
    }

    public void Show()
    {
        isWanted = true;
        // A Show while the plate is up deals no card and raises no Paid.
        if (!isLoaded || plate.IsActive)
        {
            return;
        }

        // The last card stays on the plate through Hide and is removed here.
        content?.Inactive().Destroy();
        plate.Add(content = layOut(deck.Deal()));
        plate.Faded(0).Activate();
        plate.FadeTo(1, AppearSeconds).Unscaled();
        App.Post(() => Paid?.Invoke(info));
    }

    public void Hide()
    {
        isWanted = false;
        plate.Deactivate();
    }

    public void MoveTo(float x, float y) =>
        plate.Docked(Anchor.TopLeft, x * Screen.CanvasUnitsPerDp, -y * Screen.CanvasUnitsPerDp);

    private void OnLoaded()
    {
        isLoaded = true;
        Loaded?.Invoke();
        // Read after Loaded, whose handlers may have called Show or Hide.
        if (isWanted)
        {
            Show();
        }
    }
}
