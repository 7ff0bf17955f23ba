/*
 * Forces sudden turns on a running match, which must exist because its singletons are read. Strike
 * causes up to three, at most 49 frames apart, and stops early once the match is paused or the
 * player is dead.
 */
using Reefrise.Battle;

namespace Reefrise.Tools;

/// <summary>The turns of a fight that aimless steering seldom brings about. Close together, they race each other.</summary>
internal static class FightUpsets
{
    public static void Strike(TestGame game, RandomSource random)
    {
        var (match, player) = (GameController.Instance, SpawnManager.Instance.player);
        for (var turns = random.Range(1, 4); turns > 0 && !match.isPaused && !player.HealthSystem.IsDead(); turns--)
        {
            switch (random.Range(0, 10))
            {
                case < 3: game.GainALevel(); break;
                case < 5: MeetOne<CombatItem>(); break;
                case < 7: MeetOne<AttackAbleFish>(); break;
                // Only ever shortens the match: with 40 on the clock, a roll of 60 leaves 40.
                case < 9: match.timeCounter = Math.Min(match.timeCounter, random.Chance(0.5f) ? 0 : random.Range(0, 70)); break;
                default: player.HealthSystem.Kill(); break;
            }

            game.RunFrames(random.Range(0, 50));
        }

        void MeetOne<T>() where T : Component
        {
            // Without a running candidate, the turn passes with no meeting.
            if (game.FindAll<T>().FindAll(other => other.IsRunning) is [_, ..] others)
            {
                random.Pick(others).Node.Position = player.Node.Position;
            }
        }
    }
}
