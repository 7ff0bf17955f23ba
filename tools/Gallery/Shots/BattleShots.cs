namespace Reefrise.Tools;

internal static class BattleShots
{
    [Shot("battle")]
    public static void Play(Studio studio)
    {
        foreach (var level in (int[])[1, 6, 12])
        {
            using var game = TestGame.InBattle(studio.Options with { Seed = level }, player => player.fishLevel = level);
            game.RunFor(8);
            studio.Take(game, $"{level}");
        }
    }
}
