namespace Reefrise.Battle;

/// <summary>Chooses the neighbours that a rule of steering heeds.</summary>
public abstract class ContextFilter
{
    private readonly List<Node> kept = [];

    /// <summary>The chosen ones in their order, in a list of the filter's own. The next call fills the same list.</summary>
    public List<Node> Filter(FlockAgent agent, List<Node> original)
    {
        kept.Clear();
        foreach (var neighbour in original)
        {
            if (Keeps(agent, neighbour))
            {
                kept.Add(neighbour);
            }
        }

        return kept;
    }

    protected abstract bool Keeps(FlockAgent agent, Node neighbour);
}
