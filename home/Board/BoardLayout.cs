/*
 * Builds the home screen's merge board as one tree of nodes and wires its parts to a
 * MergeController. The constructor makes the slot rows and padlocks first, then the tray and the
 * buy button, whose inner nodes it captures with As, and only then the controller, which requires
 * them. The rows start empty and inactive; the controller activates them as it builds slots, and
 * it also writes the price, level and fish on the button.
 */
namespace Reefrise.Home;

/// <summary>The tray with the buy button and the sell area under it, and all the pop-ups that the board opens.</summary>
public sealed class BoardLayout : Canvas
{
    private const float ButtonRowY = -464;
    private const float TrayX = -216;
    /// <summary>
    /// MergeController starts a new row after its own SlotsPerRow, also 4, so the two must change
    /// together. Rows times Columns gives 12 places, and the controller indexes a padlock for each
    /// slot it builds, so a thirteenth slot would throw.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 3;
    private const float Pitch = 223;
    private const float Gap = Pitch - SlotLayout.Side;

    /// <param name="bonusCountText">The caption of the button that opens <see cref="BonusPopup"/>.</param>
    public BoardLayout(Label bonusCountText)
        : base(Layers.Scene)
    {
        var table = GameManager.Instance.FishTable;
        var pieces = new MergeObjectListData(table, SlotLayout.Piece);
        // ToList fixes the nodes: both lists go into the tray and to the controller, and a lazy
        // query would create a second set that is not on the board.
        var rows = Enumerable.Range(0, Rows).Select(SlotRow).ToList();
        var lockedPlaces = Enumerable.Range(0, Rows * Columns).Select(_ => LockedPlace()).ToList();

        MergeGroup = new Image("home/tray").Named("Tray").At(TrayX, -20).Holding(
            new Grid(Columns, new Vector2(SlotLayout.Side), new Vector2(Gap)) { lockedPlaces }.At(0, 4).As(out var places),
            new Node { rows }.Sized(places.Size.X, places.Size.Y).At(0, 4),
            Effects.GoldShower(places.Size).Inactive().As(out var goldShow),
            new Node("Over the slots").As(out var effectLayer));
        MergeGroup.KeepsLayer = true;

        // The controller is looked up at the click, since it is created only further down.
        BuyButton = new SoftButton(() => MergeController.Instance.OnBuyBtnClicked())
        {
            new Image(UiArt.Pill(Hue.Reward)).Stretched(),
            new Image("home/buy-window").Docked(Anchor.Left, 7, 7),
            new FishPicture().Spanning(124).At(-122, 6).As(out var buyFish),
            new Caption("", 22).At(66, 31).As(out var levelText),
            new Amount(Icons.Coin, size: 30).At(66, -11).As(out var price),
        }.Named("Buy").Sized(440, 122).At(TrayX, ButtonRowY);
        price.Label.NoWiderThan(170);

        var fullBoard = new WarningToast("No free slot!", Icons.Merge);
        var waiting = new WarningToast("It waits for a free slot", Icons.GiftVip, Hue.Go);
        var lifted = new Canvas(Layers.Lifted);
        Add(new MergeController
        {
            listData = pieces,
            slotPrefab = () => SlotLayout.Build(pieces),
            rows = rows,
            lockedPlaces = lockedPlaces,
            liftedLayer = lifted,
            effectLayer = effectLayer,
            goldText = price.Label,
            levelBuyText = levelText,
            buyFish = buyFish,
            outSlotAnim = fullBoard.Animator,
            waitingAnim = waiting.Animator,
            goldShow = goldShow,
            bonusCountText = bonusCountText,
        });
        this.Named("Board").Holding(
            MergeGroup,
            BuyButton,
            SellArea().At(TrayX + 364, ButtonRowY + 2),
            GetAdsSkinLayout.Build(table).At(350, 196),
            fullBoard,
            waiting,
            lifted,
            AdsBonusLayout.Build().As(out var bonusPopup),
            BonusFishLayout.Build(table),
            MergeOfferLayout.LevelUp(table),
            MergeOfferLayout.MoreFish(),
            NewFishLayout.Build(table));
        BonusPopup = bonusPopup.Require<AdsBonusPopup>();
    }

    /// <summary>The tray and its slots, without the sell area.</summary>
    public Node MergeGroup { get; }

    public Button BuyButton { get; }

    public AdsBonusPopup BonusPopup { get; }

    /// <summary>
    /// Steps down by Pitch from the top left, so row 2 sits at -446, level with the third line of
    /// padlocks, whose grid uses the same side and gap.
    /// </summary>
    private static Row SlotRow(int index) => new Row(Gap).Docked(Anchor.TopLeft, 0, -index * Pitch).Inactive();

    private static Node LockedPlace() => new Node
    {
        new Image("home/locked-place"),
        new Image(Icons.Lock) { Wash = Palette.Frame.WithAlpha(0.72f) }.Sized(64),
    }.Sized(SlotLayout.Side);

    private static Node SellArea()
    {
        var look = new Image("home/sell").Sized(232, 115).Holding(
            new Row(gap: 10) { new Image(Icons.Sell).Sized(66), new Caption("SELL", 29).As(out var caption) });
        // Runs on the Selling switch that SellSlot sets: the sign grows to 1.15 and turns gold
        // while a fish hangs over it, and otherwise goes back to 1 and its plain colour.
        var anim = new Animator().OnBool(SellSlot.Selling, isOver =>
        {
            look.ScaleTo(isOver ? 1.15f : 1, 0.15f, Ease.OutBack);
            caption.ColorTo(isOver ? Palette.Gold : Palette.Lettering, 0.15f);
        });
        return new Node("Sell") { look, anim, new SellSlot { anim = anim } }.Sized(250, 130).Solid();
    }
}
