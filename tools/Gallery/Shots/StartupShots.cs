/*
 * Starts the game from launch, skips the opening advertisement and photographs the screen 0.4
 * seconds later.
 */
namespace Reefrise.Tools;

internal static class StartupShots
{
    [Shot("startup")]
    public static void Title(Studio studio)
    {
        using var game = TestGame.Start(studio.Options);
        game.RunUntil(() => game.IsShowingAd);
        game.SkipAd();
        game.RunFor(seconds: 0.4f);
        studio.Take(game);
    }
}
