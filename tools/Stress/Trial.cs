namespace Reefrise.Tools;

/// <summary>One way of trying to break the game.</summary>
/// <param name="Count">The size of a full run, which is shared out among its <paramref name="Seeds"/>.</param>
/// <param name="Play">Gets a seed and its share, notes its figures, and throws at the first fault.</param>
public sealed record Trial(string Name, string Description, int Count, int Seeds, Action<int, int, TrialReport> Play)
{
    /// <summary>Plays one seed in this process. The same seed and count play the same way again.</summary>
    public TrialReport Run(int seed, int count)
    {
        var report = new TrialReport();
        try
        {
            Play(seed, count, report);
        }
        catch (Exception error)
        {
            report.Faults.Add($"stress {Name} --first-seed {seed} --seeds 1 --count {count}\n{error}");
        }

        return report;
    }
}
