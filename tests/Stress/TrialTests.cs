/*
 * Runs the input, file, kill and trip trials with fixed seeds and small counts, and fails if a
 * trial reports any fault.
 */
namespace Reefrise.Tests.Stress;

/// <summary>A short form of each trial; <c>tools stress</c> runs them in full.</summary>
public class TrialTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_breaks_nothing(int seed) => AssertSound(InputTrial.Trial, seed, count: 500);

    [Fact]
    public void The_game_starts_on_damaged_files_and_keeps_them() => AssertSound(FileTrial.Trial, seed: 2, count: 60);

    [Fact]
    public void A_killed_game_leaves_saves_that_hold_its_progress() => AssertSound(KillTrial.Trial, seed: 2, count: 2);

    [Fact]
    public void Trips_between_home_and_battle_leave_nothing_behind() => AssertSound(TripTrial.Trial, seed: 1, count: 6);

    /// <summary>
    /// Joins the faults into the failure message, one to a line, so that a failed run tells what
    /// went wrong and not merely how much.
    /// </summary>
    private static void AssertSound(Trial trial, int seed, int count)
    {
        var faults = trial.Run(seed, count).Faults;
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
