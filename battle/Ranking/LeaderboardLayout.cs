/*
 * Builds the leaderboard's node tree and hands its rows to a RankingManager, which fills them
 * later. TopRow and Build both go through Row, which makes the texts and the flag and returns them
 * as RowParts for the row's component. The pane starts at alpha 0 and the rows start inactive;
 * RankingManager.UpdateRanking reveals both.
 */
namespace Reefrise.Battle;

/// <summary>The leaderboard: a pane of glass that is as high as its rows, and unseen until it has any.</summary>
internal static class LeaderboardLayout
{
    private const int TopRows = 4;
    private const float Width = 404;
    private const float RowHeight = 50;
    private const float RankX = 32;

    private static readonly Hue[] Medals = [Hue.Reward, Hue.Locked, Hue.Orange];

    public static Node Build()
    {
        // Spread into an array so that TopRow runs once per row; a lazy query would build new
        // nodes each time it was read.
        RowSetup[] rows = [.. Enumerable.Range(0, TopRows).Select(TopRow)];
        var plate = new Image(UiArt.Pill(Hue.Go)).Sized(Width, RowHeight + 10);
        var playerRow = Row(plate, out var parts).Carry(new PlayerRow(parts));
        var column = new Column(gap: 0) { rows.Select(row => row.Node), playerRow.Node };
        return new Pane(column).Named("Leaderboard").Faded(0).With(new RankingManager { rows = rows, playerRow = playerRow });
    }

    private static RowSetup TopRow(int index)
    {
        var plate = new Node().Sized(Width, RowHeight);
        // Medals has three hues for four rows, so indexes 0 to 2 get a disc and index 3 has only
        // its number.
        if (index < Medals.Length)
        {
            plate.Add(new Image(UiArt.Round(Medals[index])).Sized(50).At(Anchor.Left, RankX, 0));
        }

        return Row(plate, out var parts).Carry(new RowSetup(parts));
    }

    private static Node Row(Node plate, out RowParts parts)
    {
        // The boxes must fit the 404 width: the name runs from 116 to 294, and the points from 298
        // to 390.
        parts = new RowParts(
            new Caption("", 21).Sized(48, 32).At(Anchor.Left, RankX + 2, 3),
            new Image(null).Sized(44, 32).At(Anchor.Left, 86, 2),
            new Caption("", 21).Sized(178, 30).Aligned(Anchor.Left).Docked(Anchor.Left, 116, 2)
                .NoSmallerThan(TextStyles.LeastSize),
            new Caption("", 21).Sized(92, 30).Aligned(Anchor.Right).Docked(Anchor.Right, -14, 2));
        return plate.Holding(parts.rankText, parts.flag, parts.nameText, parts.pointText).Inactive();
    }

    private sealed class Pane : Glass
    {
        public Pane(Node content) => Add(content);

        /// <summary>
        /// Follows the column's size with 20 added each way, a margin of 10 per side.
        /// </summary>
        protected override void OnChildChanged() => Size = Children[0].Size + new Vector2(20);
    }
}
