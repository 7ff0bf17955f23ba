namespace Reefrise.Tools;

/// <summary>What a trial did and what it found.</summary>
public sealed class TrialReport
{
    public Dictionary<string, long> Figures { get; init; } = [];

    /// <summary>How often each control was pressed; 0 for one that was there and never within reach.</summary>
    public Dictionary<string, long> Presses { get; init; } = [];

    /// <summary>Each begins with the command that shows it again.</summary>
    public List<string> Faults { get; init; } = [];

    public void Count(string figure, long amount = 1) => Figures[figure] = Figures.GetValueOrDefault(figure) + amount;

    public void Add(TrialReport other)
    {
        foreach (var (figure, amount) in other.Figures)
        {
            Count(figure, amount);
        }

        foreach (var (control, presses) in other.Presses)
        {
            Presses[control] = Presses.GetValueOrDefault(control) + presses;
        }

        Faults.AddRange(other.Faults);
    }

    public void Print(TextWriter output)
    {
        Faults.ForEach(fault => output.WriteLine($"{fault}\n"));
        foreach (var (figure, amount) in Figures.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            output.WriteLine($"{figure}: {amount}");
        }

        if (Presses.Count > 0)
        {
            var missed = Presses.Where(entry => entry.Value == 0).Select(entry => entry.Key).Order().ToList();
            output.WriteLine($"controls_pressed: {Presses.Count - missed.Count} of {Presses.Count}");
            output.WriteLine($"never_pressed: {string.Join(", ", missed)}");
        }

        output.WriteLine($"faults: {Faults.Count}");
    }
}
