namespace Reefrise.Battle;

/// <summary>What only the player's fish shows. The effects are part of the fish's node, and so grow with it.</summary>
public sealed record PlayerEffects
{
    public required ParticleEffect sheildEffect { get; init; }

    public required ParticleEffect boostEffect { get; init; }

    public required ParticleEffect destroyerEffect { get; init; }

    public required ParticleEffect healingEffect { get; init; }

    public required PowerUpGauge sheildSlider { get; init; }

    public required PowerUpGauge boostSlider { get; init; }

    public required PowerUpGauge oneshotSlider { get; init; }

    public required PowerUpGauge healSlider { get; init; }

    public required ParticleEffect levelUpEffect { get; init; }

    public required ParticleEffect chooseUpgradeEffect { get; init; }

    public required ParticleEffect evolution1 { get; init; }

    public required LevelUpText levelUpText { get; init; }

    public required Func<Vector2, FlyUpText> healingTextPrefab { get; init; }

    public required Func<Vector2, FlyUpText> gainExpTextPrefab { get; init; }

    /// <summary>Hides what a death has cut short, so that it does not come back with the fish.</summary>
    public void HideAll()
    {
        Node[] effects = [sheildEffect, boostEffect, destroyerEffect, healingEffect, levelUpEffect, chooseUpgradeEffect];
        foreach (var shown in (Node[])[.. effects, sheildSlider, boostSlider, oneshotSlider, healSlider])
        {
            shown.Deactivate();
        }
    }
}
