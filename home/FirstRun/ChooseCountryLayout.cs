/*
 * Builds the flag sheet around an empty grid. ChooseCountryPopup fills it when it starts, calling
 * Item once for each flag, and shares the badge's sprites and flag image so that a choice shows on
 * the badge at once.
 */
namespace Reefrise.Home;

/// <summary>The sheet of flags, which shows them all at once.</summary>
internal static class ChooseCountryLayout
{
    private const int Columns = 9;

    /// <summary>
    /// Nine tiles with eight gaps of 4 take 9 × 144 + 32 = 1328 of the frame's 1470.
    /// </summary>
    private static readonly Vector2 Tile = new(144, 110);

    public static ChooseCountryPopup Build(UserInfor badge)
    {
        var frame = new PopupFrame("CHOOSE YOUR FLAG", 1470, 910)
        {
            new Inset { new Grid(Columns, Tile, gap: new Vector2(4)).At(0, -3).As(out var grid) }.InsideFrame(),
        }.At(0, -16);
        var popup = new Popup(Layers.Popup, PopupMotion.Pop, frame);

        var country = new Node("Country") { popup }.Carry(new ChooseCountryPopup
        {
            canvas = popup,
            itemPrefab = Item,
            contentTransform = grid,
            flagSprites = badge.listFlag,
            flagPlayerImage = badge.flagImage,
        });
        frame.AddCloseButton(country.ClosePopup);
        return country;
    }

    /// <summary>
    /// The flag image stays empty until OnSpawn gives it a sprite; MarkChoice then decides whether
    /// the tick shows.
    /// </summary>
    private static CountryItem Item()
    {
        var button = new SoftButton
        {
            new ListRow().Stretched(),
            new Image(null).Stretched(16, 12, 16, 20).As(out var flag),
            new Image(Icons.Tick).Sized(64).At(Anchor.BottomRight, -28, 32).As(out var tick),
        }.Sized(Tile.X, Tile.Y);
        return button.Carry(new CountryItem { flagImage = flag, flagBtn = button, tick = tick });
    }
}
