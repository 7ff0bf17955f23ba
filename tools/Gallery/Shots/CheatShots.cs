/*
 * Opens the developer menu at home and in a battle and takes its picture; at home it first clicks
 * an option and types a device ID, so the picture shows the menu in use.
 */
namespace Reefrise.Tools;

internal static class CheatShots
{
    [Shot("developer-home")]
    public static void AtHome(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options, board: [3, 2, 1, 0]);
        game.OpenDeveloperMenu();
        game.Click("No interstitials");
        game.Click("Test device ID");
        game.Type("reef-tester-7");
        game.RunFor(0.4f);
        studio.Take(game);
    }

    [Shot("developer-battle")]
    public static void InBattle(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options).PastTheCards();
        game.OpenDeveloperMenu();
        studio.Take(game);
    }
}
