/*
 * Lays out the statistics panel with empty value texts and attaches a ResultLeftPopup, which
 * writes the numbers into them when it is created.
 */
namespace Reefrise.Battle;

/// <summary>The result screen's left panel: the place in gold, and four tiles under it.</summary>
internal static class StatisticsLayout
{
    private static readonly Vector2 TileSize = new(234, 96);

    public static Node Build()
    {
        var table = new Inset
        {
            new ListRow(RowLook.Gold)
            {
                // The row is as wide as the two tiles below and the gap between them: 2 × 234 + 6
                // = 474. A change to the grid's horizontal gap must be repeated here.
                new Image(Icons.Trophy).Sized(84).At(Anchor.Left, 62, 3),
                new InkText("Place", 30, bold: true).Docked(Anchor.Left, 120, 3),
                new Caption("", 58).Docked(Anchor.Right, -28, 6).As(out var rank),
            }.Sized((2 * TileSize.X) + 6, 108).Docked(Anchor.Top, 0, -10),
            new Grid(columns: 2, TileSize, gap: new Vector2(6, 2))
            {
                Tile(Icons.FishBone, "Kills", out var kills),
                Tile(Icons.FoodShrimp, "Food", out var food),
                Tile(Icons.Diamond, "Diamonds", out var diamonds),
                Tile(Icons.Coin, "Coins", out var coins),
            }.Docked(Anchor.Bottom, 0, 6),
        }.Stretched(44, 90, 44, 58);

        return ScreenParts.SidePanel("STATISTICS", 580, 470, table).Pivoted(new Vector2(0.5f, 0.66f)).With(new ResultLeftPopup
        {
            rankText = rank,
            killCountText = kills,
            foodCountText = food,
            diamondText = diamonds,
            coinText = coins,
        });
    }

    /// <summary>
    /// The value starts 82 from the left edge and may be 138 wide, so a long number ends at 220,
    /// inside the tile's 234.
    /// </summary>
    private static Node Tile(Sprite icon, string title, out InkText value) => new ListRow
    {
        new Image(icon).Sized(58).At(Anchor.Left, 44, 3),
        new InkText(title, 20).Colored(Palette.MutedInk).Docked(Anchor.Left, 82, 22),
        new InkText("", 30, bold: true).NoWiderThan(138).Docked(Anchor.Left, 82, -13).As(out value),
    }.Sized(TileSize.X, TileSize.Y);
}
