using Reefrise.Home;

namespace Reefrise.Tools;

/// <summary>Chooses among the things within reach, favouring those least pressed, so that every corner gets its turn.</summary>
internal sealed class ControlPicker(TestGame game, RandomSource random, TrialReport report)
{
    private const int Candidates = 2;

    /// <summary>The same for all the rows of a list: the behaviour above the control, and its name or kind.</summary>
    public static string NameOf(Node control)
    {
        var owner = control.Parent;
        while (owner is { Components.Count: 0, Parent: not null })
        {
            owner = owner.Parent;
        }

        var caption = control.Name.Length > 0 ? null : control.FindAll<Label>().FirstOrDefault()?.Text;
        var words = caption is not null && caption.All(letter => char.IsAsciiLetterUpper(letter) || letter == ' ') ? caption : "";
        return $"{owner?.Components.FirstOrDefault()?.GetType().Name}/{$"{control}".Split(' ')[0]} {words}".TrimEnd();
    }

    /// <summary>A button or a text field.</summary>
    public Node? PickButton()
    {
        var live = game.FindAll<Node>().FindAll(node => node is Button or TextField && node.IsLive);
        var reachable = live.OrderBy(_ => random.Value).Where(node => node.IsReachable()).Take(Candidates).ToList();
        if (reachable.Count == 0)
        {
            return null;
        }

        report.Presses.TryAdd(NameOf(random.Pick(live)), 0);
        var chosen = random.Chance(0.3f) ? reachable[0] : reachable.OrderBy(Presses).First();
        report.Presses[NameOf(chosen)] = Presses(chosen) + 1;
        return chosen;

        long Presses(Node control) => report.Presses.GetValueOrDefault(NameOf(control));
    }

    public MergeObject? PickFish() =>
        game.Slots.Select(slot => slot.CurrentObject).OfType<MergeObject>().OrderBy(_ => random.Value).Take(Candidates + 1)
            .FirstOrDefault(fish => fish.Node.IsReachable());
}
