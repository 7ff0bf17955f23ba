namespace Reefrise.Battle;

/// <summary>The pieces of a battle fish's node that its behaviour drives.</summary>
public sealed record FishParts
{
    public required FishAnim anim { get; init; }

    /// <summary>The jaws that snap on this fish when it is bitten.</summary>
    public required AttackEffectAnim attackAnim { get; init; }

    public required AttackRange attackRange { get; init; }

    public required ParticleEffect takeDameEffect { get; init; }

    /// <summary>Puts the number of a hit into the arena at a position.</summary>
    public required Func<Vector2, FlyUpText> takeDameTextPrefab { get; init; }

    public required Func<Node> deadthEffect { get; init; }

    /// <summary>The jaws that snap for the last time where the fish died.</summary>
    public required Func<Node> attackEffect { get; init; }

    public required Func<Node> splatRed { get; init; }

    /// <summary>Builds the node of the <see cref="ListMeat"/> that the fish leaves.</summary>
    public required Func<Node> meatLst { get; init; }

    public required NamePlate Plate { get; init; }

    /// <summary>The fish's length at scale 1.</summary>
    public required float Length { get; init; }
}
