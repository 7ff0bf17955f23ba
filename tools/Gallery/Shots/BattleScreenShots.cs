/*
 * Plays matches in a test game and takes pictures at chosen moments. Each shot is found by its
 * attribute, starts a game of its own and disposes of it at the end, so shots share no match.
 * Within a shot the steps build on one another: a click needs the screen that the step before it
 * opened. Piranha sets up the player for most of them, and Settle gives a newly opened screen time
 * before its picture.
 */
using Reefrise.Battle;
using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>The screens before, during and after a match.</summary>
public static class BattleScreenShots
{
    [Shot("screens-opening")]
    public static void Opening(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options, Piranha);
        game.RunFor(2.4f);
        studio.Take(game, "matching");
        game.WaitForCards();
        studio.Take(game, "start-bonus");
        game.PastTheCards().GainALevel();
        game.RunFor(2.2f);
        studio.Take(game, "level-up");
    }

    [Shot("screens-pauses")]
    public static void Pauses(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options, Piranha).PastTheCards();
        // A new item type gets its picture with no change here, named after the type in lower
        // case, as "destroyer" for DESTROYER. The pop-up is opened again for each type without
        // closing, and the one click on Close comes after the last.
        foreach (var type in Enum.GetValues<CombatItem.Type>())
        {
            ItemPopup.Instance.OpenPopup(type);
            Settle(studio, game, type.ToString().ToLowerInvariant());
        }

        game.Click("Close");
        game.ClickWhenReady("Settings");
        Settle(studio, game, "settings");
        game.Click("HOME");
        Settle(studio, game, "go-home");
        game.Click("STAY");
        game.ClickWhenReady("RESUME");

        game.ClearTheWater();
        game.Find<BreakTime>().Count();
        Settle(studio, game, "break-count");
        game.RunFor(10);
        studio.Take(game, "break");
    }

    [Shot("screens-won")]
    public static void Won(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options, Piranha).PastTheCards();
        // The figures for the result are written straight into the match, so no fight has to be
        // played to earn them.
        var fish = SpawnManager.Instance.player;
        (fish.KillCount, fish.FoodCount, GameController.Instance.Diamond) = (9, 64, 12);

        // Ahead of all the others, for the crown of a first place.
        game.Arena.lstFish.Where(rival => rival != fish).ToList().ForEach(rival => rival.SetLevel(0));
        game.RunOutTheClock();
        game.RunFor(3);
        studio.Take(game, "victory");
        game.WaitForResult();
        studio.Take(game, "result");
        game.Click("Claim");
        Settle(studio, game, "claimed");
    }

    /// <summary>With the longest name and the largest amounts.</summary>
    [Shot("screens-lost")]
    public static void Lost(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options, player =>
        {
            (player.userName, player.SkinInUse, player.UnlockSkins) = ("WWWWWWWWWWWWWWWW", "13", ["1", "13"]);
            (player.fishLevel, player.currentMergeLevel, player.UnlockLevels, player.playerBuyCount) = (12, 12, [1, 12], 400);
            (player._currentCoin, player._currentDiamond) = (888.8e30, int.MaxValue);
        });
        game.RunFor(2.4f);
        studio.Take(game, "matching");
        game.PastTheCards().DieIntoTheOffer();
        Settle(studio, game, "revive");
        // Set only once the offer is up, so that what follows starts from 13 however long the way
        // there took.
        GameController.Instance.timeCounter = 13;
        game.Click("Close");
        Settle(studio, game, "defeat");
        game.WaitForResult();
        studio.Take(game, "result");
    }

    [Shot("screens-runner-up")]
    public static void RunnerUp(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options, Piranha).PastTheCards();
        game.DieIntoTheOffer();
        game.ClickWhenReady("Close");
        // Stops halfway through the verdict, when the match is lost but the result has yet to
        // come, so the list can still be changed ahead of it.
        game.RunFor(PlayerResult.VerdictSeconds / 2);
        // Takes away all but one of the fish ahead of the player. From index 5, four go and the
        // player lands on index 1, the second place. Index 1 removes none, while index 0 would
        // make the count -1, for which RemoveRange throws.
        game.Arena.lstFish.RemoveRange(0, game.Arena.PlayerIndexInList() - 1);
        game.WaitForResult();
        studio.Take(game);
    }

    /// <summary>
    /// Passed to InBattle to set up the player. The level and the skin in use must agree with the
    /// unlocked ones, so 6 stands in both lists beside 1.
    /// </summary>
    private static void Piranha(UserData player)
    {
        (player.fishLevel, player.currentMergeLevel, player.UnlockLevels) = (6, 6, [1, 6]);
        (player.SkinInUse, player.UnlockSkins) = ("6", ["1", "6"]);
        (player._currentCoin, player._currentDiamond) = (12_400, 236);
    }

    private static void Settle(Studio studio, TestGame game, string variant)
    {
        game.RunFor(1);
        studio.Take(game, variant);
    }
}
