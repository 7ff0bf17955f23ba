namespace Reefrise.Tools;

/// <summary>The home screen and what surrounds its board.</summary>
internal static class HomeShots
{
    private const string LongestName = "WWWWWWWWWWWWWWWW";

    [Shot("home")]
    public static void Home(Studio studio)
    {
        using var game = MidGame(studio);
        studio.Take(game);
    }

    [Shot("first-run")]
    public static void FirstRun(Studio studio)
    {
        using var game = TestGame.FirstRun(studio.Options);
        game.RunFor(seconds: 1);
        studio.Take(game, "consent");
        game.Click("ACCEPT");
        game.RunFor(seconds: 1);
        game.Tap(Key.Backspace);
        game.Tap(Key.Enter);
        game.RunFor(seconds: 0.5f);
        studio.Take(game, "name-empty");
        game.Type(LongestName);
        game.RunFor(seconds: 2);
        studio.Take(game, "name");
        game.Click("OK");
        game.RunFor(seconds: 1);
        studio.Take(game, "country");
    }

    private static TestGame MidGame(Studio studio) =>
        TestGame.AtHome(studio.Options, board: [7, 6, 5, 4, 4, 0, 3, 2, 1], player =>
        {
            (player.userName, player._currentCoin, player._currentDiamond) = ("Guest047", 12_400, 340);
            (player.UnlockLevels, player.UnlockSkins) = ([1, 2, 3, 4, 5, 6, 7], ["1", "2", "3", "4", "5", "6", "7"]);
            (player.fishLevel, player.SkinInUse) = (7, "7");
        }).Then(game => game.RunFor(seconds: 1));
}
