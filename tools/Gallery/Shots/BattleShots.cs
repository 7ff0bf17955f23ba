namespace Reefrise.Tools;

internal static class BattleShots
{
    [Shot("battle")]
    public static void Play(Studio studio)
    {
        foreach (var level in (int[])[1, 6, 12])
        {
            using var game = TestGame.InBattle(studio.Options with { Seed = level }, player => player.fishLevel = level)
                .PastTheCards();
            game.RunFor(4);
            studio.Take(game, $"{level}");
        }
    }
}
