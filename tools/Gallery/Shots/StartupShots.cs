namespace Reefrise.Tools;

internal static class StartupShots
{
    [Shot("startup")]
    public static void Title(Studio studio)
    {
        using var game = TestGame.Start(studio.Options);
        game.RunFor(seconds: 0.45f);
        studio.Take(game);
    }
}
