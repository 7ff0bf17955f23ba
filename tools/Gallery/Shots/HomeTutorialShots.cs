/*
 * Walks through the tutorials as a player would, with one numbered picture per step. TakeLine
 * photographs a line of the guide and taps on, so repeated calls move through the dialogue.
 * TakeHand only waits for the pointing hand and photographs it; the script must then follow the
 * hand to get further. Unlock holds the sequence shared by the spin and login tutorials.
 */
using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>Every step of the four tutorials at home.</summary>
internal static class HomeTutorialShots
{
    [Shot("tutorial-welcome")]
    public static void Welcome(Studio studio)
    {
        using var game = TestGame.FirstRun(studio.Options);
        game.SignUp();
        studio.TakeLine(game, "1");
        studio.TakeLine(game, "2");
        studio.TakeHand(game, "3");
    }

    [Shot("tutorial-merge")]
    public static void Merge(Studio studio)
    {
        // True means the tutorial is still to be shown, not that it has been seen.
        using var game = TestGame.AtHome(studio.Options, player: player => player.hasMergeTutorial = true);
        studio.TakeLine(game, "1");
        studio.TakeHand(game, "2");
        game.FollowHand();
        game.RunFor(0.6f);
        studio.Take(game, "3");
        game.Merge(1, onto: 0);
        game.GreetNewFish();
        studio.TakeHand(game, "4");
    }

    /// <summary>
    /// Both flags are set, so this shot relies on the spin tutorial coming first when the two are
    /// pending together.
    /// </summary>
    [Shot("tutorial-spin")]
    public static void Spin(Studio studio) =>
        Unlock(studio, player => player.hasSpinTutorial = player.hasDailyLoginTutorial = true);

    [Shot("tutorial-login")]
    public static void Login(Studio studio) => Unlock(studio, player => player.hasDailyLoginTutorial = true);

    /// <summary>Takes the guide's whole line, and taps on.</summary>
    public static void TakeLine(this Studio studio, TestGame game, string variant)
    {
        game.ReadLine();
        game.RunFor(0.6f);
        studio.Take(game, variant);
        game.Click(GuideDialog.TapName);
    }

    private static void TakeHand(this Studio studio, TestGame game, string variant)
    {
        game.WaitForHand();
        game.RunFor(1.2f);
        studio.Take(game, variant);
    }

    /// <summary>
    /// The two OK clicks must come before the hand appears, and FollowHand must come between
    /// pictures 4 and 5, or both would show the same hand.
    /// </summary>
    private static void Unlock(Studio studio, Action<UserData> pending)
    {
        using var game = TestGame.AtHome(studio.Options, board: [2, 1, 0, 0], pending);
        foreach (var step in new[] { "1", "2" })
        {
            game.RunFor(seconds: 1.2f);
            studio.Take(game, step);
            game.Click("OK");
        }

        game.RunFor(0.5f);
        studio.Take(game, "3");
        studio.TakeHand(game, "4");
        game.FollowHand();
        studio.TakeHand(game, "5");
    }
}
