namespace Reefrise.Battle;

/// <summary>A rule of steering, shared by all the agents of a flock.</summary>
public abstract class FlockBehavior
{
    /// <summary>What the log calls it.</summary>
    public string Name
    {
        get => field ?? GetType().Name;
        init;
    }

    /// <param name="context">The agent's neighbours.</param>
    public abstract Vector2 CalculateMove(FlockAgent agent, List<Node> context, Flock flock);
}
