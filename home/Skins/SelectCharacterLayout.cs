/*
 * Builds the node tree of the character list and wires it to its SelectCharacterPopup. Build fills
 * the grid with only the special fish and the teaser; the popup later calls the Card factory once
 * for each level and places those cards ahead of both. Each card carries its own
 * CharacterInforItem, which receives the card's clicks.
 */
namespace Reefrise.Home;

/// <summary>The character list: a card for each fish.</summary>
public static class SelectCharacterLayout
{
    /// <summary>
    /// Showcase.Frame takes this x off again: the frame sits at -318 + 583 = 265 inside a panel at
    /// -583, and so rests at -318.
    /// </summary>
    private const float OpenX = -583;
    private const float AwayX = 600;
    private const float FrameY = 54;

    private static readonly Vector2 CardSize = new(252, 336);

    /// <summary>
    /// The viewer must already hang in its scene parent, because Showcase notes viewer.Parent when
    /// it is constructed and returns the viewer there after closing.
    /// </summary>
    public static SelectCharacterPopup Build(LevelMergeListData fishTable, ChooseCharacter viewer)
    {
        var special = Card();
        var toast = new WarningToast("Coming soon!", Icons.Clock);
        var comingSoon = toast.Carry(new CommingSoonPopup { anim = toast.Animator });
        // Four columns need 4 × 252 + 3 × 5 = 1023 of the frame's width of 1196.
        var grid = new Grid(columns: 4, CardSize, gap: new Vector2(5, 6)) { special.Node, Teaser(comingSoon.ShowPopup) };
        var frame = Showcase.Frame("MY FISH", OpenX).Holding(new ScrollList(grid).InsideFrame().As(out var list));
        var motion = PopupMotion.Fade with { AwayX = AwayX, PanelIn = Ease.OutBack, PanelInLength = 2, PanelOut = Ease.InBack };
        var showcase = new Showcase(viewer.Node, motion, new Node { frame }.At(OpenX, 0));

        var characters = new Node("Character list") { showcase, toast }.Carry(new SelectCharacterPopup
        {
            showcase = showcase,
            listData = fishTable,
            itemPrefabs = Card,
            dailyRewardItem = special,
            contentPos = grid,
            scroll = list.View,
        });
        frame.AddCloseButton(characters.ClosePopup);
        return characters;
    }

    /// <summary>
    /// Makes a new card at each call, which SelectCharacterPopup fills with a fish afterwards. Tick
    /// and padlock take the same corner and would overlap if both were shown.
    /// </summary>
    private static CharacterInforItem Card()
    {
        var card = new SoftButton
        {
            CardBack().As(out var banner),
            new RarityFrame
            {
                new FishPicture().Scaled(0.22f).At(0, 4).As(out var fish),
                new LevelBadge().At(Anchor.BottomLeft, 12, 28).As(out var level),
                new Image(Icons.Tick).Sized(72).At(Anchor.TopRight, -10, -26).As(out var tick),
                new Image(Icons.Lock).Sized(66).At(Anchor.TopRight, -10, -26).As(out var padlock),
            }.At(0, FrameY).As(out var frame),
            new Caption("", 27).NoWiderThan(196).At(0, -66).As(out var name),
            new Row(gap: 4)
            {
                new Amount(Icons.Heart, size: 20).As(out var health),
                new Amount(Icons.Fang, size: 20).As(out var damage),
            }.At(-2, -110),
        }.Sized(CardSize.X, CardSize.Y);

        var item = card.Carry(new CharacterInforItem
        {
            banner = banner,
            fishAnim = fish,
            fishSlot = frame.Carry(new ShopFishSlot { slotFrame = frame }),
            nameText = name,
            levelText = level,
            healthText = health.Label,
            dameText = damage.Label,
            tickIcon = tick,
            lockIcon = padlock,
        });
        card.Clicked.Add(item.OnClick);
        return item;
    }

    private static SoftButton Teaser(Action onClick) => new SoftButton(onClick)
    {
        CardBack(),
        new RarityFrame().At(0, FrameY),
        new Caption("More fish", 27).At(0, -84),
    }.Sized(CardSize.X, CardSize.Y);

    /// <summary>Water in a white rim, which takes the colour of the card's state.</summary>
    private static Image CardBack() => new Image("home/card-rim") { new Well().Stretched(13, 13, 13, 24) }.Stretched();
}
