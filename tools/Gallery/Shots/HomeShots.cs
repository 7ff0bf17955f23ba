/*
 * Plays short scripts on a complete test game and photographs the screens they lead to. MidGame
 * supplies an ordinary save that has already run for a second, while FirstRun and LateGame set up
 * the two extremes. Time passes only when the script runs the game, so clicks are followed by a
 * wait before the picture. Open and Close bundle those clicks and waits, and each shot disposes of
 * its own game.
 */
using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tools;

/// <summary>The home screen and what surrounds its board.</summary>
internal static class HomeShots
{
    /// <summary>
    /// W is among the widest letters in a proportional font, so this name strains the layout by
    /// width as well as by length.
    /// </summary>
    private const string LongestName = "WWWWWWWWWWWWWWWW";

    [Shot("home")]
    public static void Home(Studio studio)
    {
        using var game = MidGame(studio.Options);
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
        // Enter is pressed before any name is typed. The steps below type into the same form and
        // click OK, so this Enter has to leave it open.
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

    [Shot("shop")]
    public static void Shop(Studio studio)
    {
        using var game = MidGame(studio.Options);
        Open(game, "SHOP", studio);
        game.Scroll(game.Find<ShopFish>().scroll, notches: -3);
        game.RunFor(seconds: 1);
        studio.Take(game, "locked");
    }

    [Shot("characters")]
    public static void Characters(Studio studio)
    {
        using var game = MidGame(studio.Options);
        Open(game, "Characters", studio);
        // The list is scrolled before "More fish" is clicked, because a button that is clipped
        // away is out of the pointer's reach.
        game.Scroll(game.Find<SelectCharacterPopup>().scroll, notches: -10);
        game.RunFor(seconds: 1);
        Open(game, "More fish", studio, "coming-soon");
    }

    [Shot("top-up")]
    public static void TopUps(Studio studio)
    {
        using var game = MidGame(studio.Options);
        foreach (var balance in new[] { "energy", "coins", "diamonds" })
        {
            Open(game, $"More {balance}", studio, balance);
            // Closing clears the way to the next balance's button, which an open pop-up could
            // cover.
            Close(game);
        }
    }

    [Shot("flying-chest")]
    public static void FlyingChest(Studio studio)
    {
        using var game = MidGame(studio.Options);
        // The chest is not there at once, so this waits until it can be clicked; it must still be
        // clickable after the extra 0.6 seconds, as Open clicks it.
        game.RunUntil(() => game.CanClick("Flying chest"), within: 61);
        game.RunFor(seconds: 0.6f);
        studio.Take(game);
        Open(game, "Flying chest", studio, "caught");
    }

    [Shot("offline-earnings")]
    public static void OfflineEarnings(Studio studio)
    {
        using var game = MidGame(studio.Options.AwayFor(TimeSpan.FromMinutes(135)));
        studio.Take(game);
    }

    [Shot("settings")]
    public static void Settings(Studio studio)
    {
        using var game = MidGame(studio.Options);
        game.ClickWhenReady("Settings");
        game.RunFor(seconds: 0.5f);
        // Open clicks before it takes the picture, so the switch is shown after the click and not
        // in its initial state.
        Open(game, "Vibration", studio);
    }

    [Shot("exit")]
    public static void Exit(Studio studio)
    {
        using var game = MidGame(studio.Options);
        game.Tap(Key.Escape);
        game.RunFor(seconds: 1);
        studio.Take(game);
    }

    [Shot("no-connection")]
    public static void NoConnection(Studio studio)
    {
        using var game = MidGame(studio.Options.RequiringConnection());
        // The network goes away only after the game has reached home, so the picture shows a
        // connection lost during play and not a failed start.
        game.Platform.IsNetworkReachable = false;
        game.RunFor(seconds: 31.5f);
        studio.Take(game);
    }

    /// <summary>The longest name and the largest amounts.</summary>
    [Shot("late-game")]
    public static void LateGame(Studio studio)
    {
        var options = studio.Options.AwayFor(TimeSpan.FromDays(3));
        using var game = TestGame.AtHome(options, board: [12, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2], player =>
        {
            (player.userName, player._currentCoin, player._currentDiamond) = (LongestName, 888.8e39, int.MaxValue);
            (player.energy, player.playerBuyCount, player.flag) = (888, 400, UserInfor.FlagType.BR);
            // Range(0, 13) yields 0 to 12, so the skins reach the same highest number as the board
            // above.
            player.Own([.. Enumerable.Range(0, 13)], inUse: 0);
        });
        game.RunFor(seconds: 1);
        studio.Take(game, "offline");
        // Three days away bring up the offline earnings first; they have to be closed before the
        // plain home picture and the clicks that follow.
        Close(game);
        studio.Take(game);
        game.Click("SHOP");
        game.RunFor(seconds: 1);
        game.Scroll(game.Find<ShopFish>().scroll, notches: -10);
        game.RunFor(seconds: 1);
        studio.Take(game, "shop");
        Close(game);
        Open(game, "Characters", studio, "characters");
        // Nothing is closed before this click, so "More coins" must be reachable while the
        // characters are open.
        Open(game, "More coins", studio, "top-up");
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The second run here lets the
    /// screen settle, so callers can click or take a picture at once.
    /// </summary>
    private static TestGame MidGame(TestOptions options) =>
        TestGame.AtHome(options, board: [7, 6, 5, 4, 4, 0, 3, 2, 1], player =>
        {
            (player.userName, player._currentCoin, player._currentDiamond) = ("Guest047", 12_400, 340);
            player.Own([1, 2, 3, 4, 5, 6, 7], inUse: 7);
        }).Then(game => game.RunFor(seconds: 1));

    /// <summary>
    /// Without a variant the picture gets the shot's own name: in Shop it becomes "shop.png", and
    /// the later one "shop-locked.png".
    /// </summary>
    private static void Open(TestGame game, string button, Studio studio, string? variant = null)
    {
        game.Click(button);
        game.RunFor(seconds: 1);
        studio.Take(game, variant);
    }

    private static void Close(TestGame game)
    {
        game.Click("Close");
        game.RunFor(seconds: 5);
    }
}
