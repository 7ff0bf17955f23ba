/*
 * Builds the login calendar and the special fish's reveal as one node tree and wires their
 * buttons. Build makes the reveal first, because the skin day's card takes both its preview fish
 * and the pop-up it opens from there. The day cards are not made here: DailyRewardManager receives
 * two factories, together with the grid and the column that hold the cards. Both factories pass
 * through Bind, which joins a card to its view.
 */
namespace Reefrise.Rewards;

/// <summary>The login calendar with its six small cards and the skin day's large one, and the special fish's reveal.</summary>
internal static class LoginLayout
{
    /// <summary>
    /// Two rows of three make six. RewardTables.LoadLogin refuses a table with more ordinary days
    /// than this, so the limit and the grid must change together.
    /// </summary>
    public const int SmallCards = Columns * 2;

    private const int Columns = 3;
    private const float Gap = 12;
    /// <summary>
    /// The fish waits here, left of the stage's centre. NewDailySkin.OpenPanel moves it to 0, and
    /// ClosePanel on to 1500.
    /// </summary>
    private const float FishEntryX = -1200;

    private static readonly Vector2 SmallCard = new(292, 290);
    /// <summary>
    /// As tall as two small cards and the gap between them: 2 * 290 + 12 = 592. It must stay below
    /// SmallCard, since static fields are set in the order of their text.
    /// </summary>
    private static readonly Vector2 LargeCard = new(404, (2 * SmallCard.Y) + Gap);

    public static Node Build(LoginTable table, Node ping, out DailyRewardManager login)
    {
        var reveal = BuildReveal(GameManager.Instance.FishTable);
        var frame = new PopupFrame("DAILY REWARD", 1460, 940)
        {
            new Inset
            {
                // The grid is 3 * 292 + 2 * 12 = 900 wide. With the gap and the large card that
                // makes 1316, which leaves 48 of the inset's 1364.
                new Row(Gap)
                {
                    new Grid(Columns, SmallCard, new Vector2(Gap)).As(out var smallCards),
                    new Column().As(out var largeCard),
                }.At(0, -6),
            }.Sized(1364, LargeCard.Y + 40).Docked(Anchor.Top, 0, -PopupFrame.TopMargin),
            new Row(gap: 32)
            {
                new PillButton("CLAIM", Hue.Go).Sized(400, 110).As(out var claim),
                new PillButton("CLAIM x2", Hue.Reward) { CostsAd = true }.Sized(400, 110).As(out var claimDoubled),
                new Amount(Icons.Calendar, "Come back tomorrow for your next reward!", 34, onCream: true).As(out var comeBack),
            }.At(Anchor.Bottom, 0, 114),
        };
        login = new DailyRewardManager
        {
            _listElementData = table.days,
            _elementViewPreb = OrdinaryDay,
            _elementSpecialViewPreb = () => SkinDay(reveal),
            _contentHolder = smallCards,
            _elementViewHolder = largeCard,
            pingIcon = ping,
            claimBtn = claim,
            claimx2Btn = claimDoubled,
            comeBackText = comeBack,
            _mainPanel = new Popup(Layers.Popup, PopupMotion.Fade, frame.At(0, -30)),
        };
        frame.AddCloseButton(login.ClosePanel);
        return new Node("Login") { login._mainPanel, reveal.canvas, reveal, login };
    }

    private static RewardElementView OrdinaryDay()
    {
        var card = new DayCard(SmallCard, "rewards/card-locked");
        return Bind(card, new RewardElementView(card));
    }

    private static ElementLastDay SkinDay(NewDailySkin reveal)
    {
        // The preview starts at scale 0, and ElementLastDay grows and shrinks it as the calendar
        // opens and closes. The diamonds start without a drawing: InitializeView gives them the
        // day's icon, and shows either them or the fish.
        var card = new DayCard(LargeCard, "rewards/card-grand")
        {
            Effects.Sparkles(LargeCard * 0.65f, count: 7),
            new FishPicture(reveal.fishAnim.Skin)
            {
                new Tag("SPECIAL FISH", Hue.Danger, height: 54).Scaled(2.2f).At(0, -370),
            }.Scaled(0).At(0, 44).Posed(Motion.Bob(8, period: 2.6f)).As(out var preview),
            new Image(null).Sized(280).At(0, 10).As(out var diamonds),
        };
        return Bind(card, new ElementLastDay(card) { priceObject = diamonds, newSkin = preview, newSkinPopup = reveal });
    }

    /// <summary>
    /// Returns the view in its own type, so that SkinDay can hand back an ElementLastDay.
    /// </summary>
    private static T Bind<T>(DayCard card, T view) where T : RewardElementView
    {
        card.With(view).Clicked.Add(view.OnClick);
        return view;
    }

    private static NewDailySkin BuildReveal(LevelMergeListData fish)
    {
        var special = fish.specialData;
        // The collect button also starts at scale 0. OpenPanel grows it once the fish has arrived.
        var stage = new Node
        {
            new Sunburst(1150).Colored(Palette.Surface).At(0, 50),
            new Image(UiArt.Glow).Colored(Palette.Mist).Sized(900).At(0, 50),
            Effects.ConfettiRain(new Vector2(1920, 1440)),
            new FishPicture(special.skinID).Scaled(0.92f).At(FishEntryX, 60).As(out var picture),
            new Ribbon("NEW FISH!", Hue.Reward).Scaled(1.2f).At(0, 420),
            new Caption(special.fishName, 60).Colored(Palette.Gold).NoWiderThan(900).At(0, -226),
            new Row(gap: 56)
            {
                new Amount(Icons.Heart, $"{special.health}", 34),
                new Amount(Icons.Fang, $"{special.damage}", 34),
            }.At(0, -312),
            new PillButton("COLLECT", Hue.Go).Sized(440, 120).At(0, -430).Scaled(0).As(out var collect),
        };
        var canvas = new Popup(Layers.Prize, PopupMotion.Fade, stage).Submerged();
        var reveal = new NewDailySkin { canvas = canvas, fishAnim = picture, collectBtn = collect, listData = fish };
        // Bound last, because the reveal needs the button when it is made.
        collect.Clicked.Add(reveal.OnCollect);
        return reveal;
    }
}
