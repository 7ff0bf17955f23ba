namespace Reefrise.Battle;

/// <summary>What only the player's fish wears. All of it is part of the fish's node, and so grows with it.</summary>
public sealed record PlayerEffects
{
    public required TimedPowerUp Sheild { get; init; }

    public required TimedPowerUp Boost { get; init; }

    public required TimedPowerUp Destroyer { get; init; }

    public required TimedPowerUp Healing { get; init; }

    public required ParticleEffect levelUpEffect { get; init; }

    public required ParticleEffect chooseUpgradeEffect { get; init; }

    public required ParticleEffect evolution1 { get; init; }

    public required LevelUpText levelUpText { get; init; }

    /// <summary>Hides what a death has cut short, so that it does not come back with the fish.</summary>
    public void HideAll()
    {
        foreach (var powerUp in (TimedPowerUp[])[Sheild, Boost, Destroyer, Healing])
        {
            powerUp.Show(false);
        }

        levelUpEffect.Deactivate();
        chooseUpgradeEffect.Deactivate();
    }
}
