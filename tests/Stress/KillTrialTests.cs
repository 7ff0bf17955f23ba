namespace Reefrise.Tests.Stress;

/// <summary>What a kill may leave behind. A state is the coins, the diamonds and then one number of progress.</summary>
public class KillTrialTests
{
    // The second move won 100 diamonds, the third some progress.
    private static readonly List<long[]> Told = [[500, 4805, 1], [552, 4905, 1], [672, 4905, 2]];

    public static TheoryData<long[], int, bool> Cases => new()
    {
        // The record of the last move, all of whose saves were on the disk.
        { [672, 4905, 2], 2, false },

        // The record of a move before the one whose saves were on the disk: the coins and diamonds won since were lost.
        { [500, 4805, 1], 1, true },

        // A record that no move told of, with all of the last one's progress: the move that the kill cut short spent.
        { [672, 4805, 2], 2, false },

        // The same with less than the last move's progress cannot come from a later move.
        { [672, 4805, 1], 1, true },

        // Progress lost is lost, whatever moved the balances.
        { [672, 4905, 1], 2, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_record_is_behind_only_where_no_move_can_explain_it(long[] loaded, int savedMove, bool isBehind) =>
        Assert.Equal(isBehind, KillTrial.IsBehind(loaded, Told[savedMove..], Told));
}
