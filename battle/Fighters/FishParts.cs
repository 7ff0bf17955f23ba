namespace Reefrise.Battle;

/// <summary>The pieces of a battle fish's node that its behaviour drives.</summary>
public sealed record FishParts
{
    public required FishAnim anim { get; init; }

    /// <summary>The jaws that snap on this fish when it is bitten.</summary>
    public required AttackEffectAnim attackAnim { get; init; }

    public required AttackRange attackRange { get; init; }

    public required ParticleEffect takeDameEffect { get; init; }

    public required NamePlate Plate { get; init; }

    /// <summary>The fish's length at scale 1.</summary>
    public required float Length { get; init; }
}
