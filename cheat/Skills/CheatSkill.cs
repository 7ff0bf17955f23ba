/*
 * Each method starts one effect on the spawned player for 20 seconds; the speed boost also passes
 * a factor of 2.
 */
using Reefrise.Battle;

namespace Reefrise.Cheat;

/// <summary>Gives the player's fish a power-up, for testers.</summary>
public sealed class CheatSkill : Component
{
    private const float Seconds = 20;
    private const float SpeedFactor = 2;

    /// <summary>
    /// Looked up at each use, not kept.
    /// </summary>
    private static Player Player => SpawnManager.Instance.player;

    public void CheatSpeed() => Player.ActiveBoost(Seconds, SpeedFactor);

    public void CheatShield() => Player.ActiveSheild(Seconds);

    public void CheatOneShot() => Player.ActiveDestroyer(Seconds);

    public void CheatHeal() => Player.ActiveHealing(Seconds);
}
