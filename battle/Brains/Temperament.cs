namespace Reefrise.Battle;

/// <summary>How one kind of computer fish swims and thinks.</summary>
/// <param name="Tree">Builds its behaviour tree, given the node of its look-around sensor.</param>
public sealed record Temperament(string Name, float Speed, Func<Node, BehaviourTask> Tree)
{
    public float RotateSpeed { get; init; } = 150;

    public float BoostMultiply { get; init; } = 1.8f;

    /// <summary>Seconds between two bites.</summary>
    public float AttackSpeed { get; init; } = 0.7f;

    /// <summary>How far it notices other fish, in its own lengths.</summary>
    public float Sight { get; init; } = 1.6f;

    /// <summary>When off, it looks around only after a hit.</summary>
    public bool IsWatchful { get; init; } = true;
}
