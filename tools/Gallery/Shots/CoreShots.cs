/*
 * Takes the screens that belong to no single part of the game: loading, coins in flight, the
 * dialog box and the notices about saves. Coins and dialog are built on a bare TestHost with only
 * the pieces they need, while the others run a whole game. SaveNotices is one long chain in which
 * each step leaves the files on disk as the next one needs them, so its steps cannot be reordered
 * or dropped singly.
 */
using Morvane;
using Reefrise.Core;
using Reefrise.Kit;
using Reefrise.Theme;

namespace Reefrise.Tools;

internal static class CoreShots
{
    [Shot("loading")]
    public static void Loading(Studio studio)
    {
        using var game = TestGame.AtHome(options: studio.Options);
        LoadingCanvas.Instance.Loading();
        game.RunFor(seconds: 2.4f);
        studio.Take(game);
    }

    [Shot("coin-flight")]
    public static void CoinFlight(Studio studio)
    {
        using var host = new TestHost(studio.Options);
        host.AddGameManager();
        // The elements are evaluated in order, so both counters must come before
        // CoinAnimLayout.Build, which takes their icons.
        host.Add(new Canvas
        {
            new Image("backdrops/home", ImageFit.Cover).Stretched(),
            new Counter("icons/coin", "100").At(Anchor.Top, -220, -80).As(out var coins),
            new Counter("icons/diamond", "0").At(Anchor.Top, 220, -80).As(out var diamonds),
            CoinAnimLayout.Build(coins.Icon, diamonds.Icon),
        });
        CoinAnim.Instance.AddCoins(new Vector2(-4, -2), amount: 10, addCoin: 0);
        CoinAnim.Instance.AddDiamonds(new Vector2(4, -2), amount: 10, addDiamond: 0);
        host.RunFor(seconds: 1.45f);
        studio.Take(host);
    }

    [Shot("dialog-box")]
    public static void DialogBox(Studio studio)
    {
        using var host = new TestHost(studio.Options);
        host.Add(new Canvas
        {
            new Block(Palette.Depths).Stretched(),
            new FishPicture("1").Spanning(460).At(-480, -40),
            CharacterChatLayout.Build(new SpeechBubble().At(240, 0), out var chat),
        });
        chat.Chat("Welcome Player!\nI'll teach you how to play the game.");
        host.RunUntil(() => !chat.IsChatting);
        host.RunFor(seconds: 0.2f);
        studio.Take(host);
    }

    [Shot("save")]
    public static void SaveNotices(Studio studio)
    {
        const string playerFile = PlayerPrefsConfig.PLAYER_DATA;
        // The option below calls through this variable instead of holding its first value, so
        // assigning a new function later changes which files have no room in the game that is
        // already set up.
        var isFull = (string file) => false;
        using var game = TestGame.AtHome(options: studio.Options.WithFile(playerFile, []) with
        {
            HasNoRoomFor = file => isFull(file),
        });
        Take("damaged");

        // A good save has to exist before the empty file replaces it, or there would be nothing to
        // restore.
        GameManager.Instance.QuickSave();
        game.Restart();
        App.Data.Write(playerFile, []);
        game.Restart();
        Take("restored");

        // Without backups the start has only the save itself, which can be read but holds an
        // impossible -1 diamonds.
        Array.ForEach(Directory.GetFiles(game.DataDirectory, "*.backup"), File.Delete);
        App.Data.Write(playerFile, SaveWriter.Write(new UserData { _currentDiamond = -1 }));
        game.Restart();
        Take("repaired");

        // A folder at the save's own name is in the way of the rename that would put the new save there.
        game.Restart();
        var (path, away) = (App.Data.PathOf(playerFile), App.Data.PathOf(playerFile + ".away"));
        File.Move(path, away);
        Directory.CreateDirectory(path);
        GameManager.Instance.QuickSave();
        Take("failed");

        game.Relaunch();
        // The folder must go before the save can move back to its path. This Delete throws if the
        // folder is not empty.
        Directory.Delete(path);
        File.Move(away, path);
        game.Restart();
        // The names asked about have no leading slash, unlike playerFile. Equality stops only the
        // save itself, while StartsWith further down also stops files whose names are built on it.
        isFull = file => file == playerFile.TrimStart('/');
        GameManager.Instance.QuickSave();
        Take("full");

        // The damaged file would be the second one kept, but the disk has no room for it.
        isFull = file => file.StartsWith(playerFile.TrimStart('/'), StringComparison.Ordinal);
        File.WriteAllText(App.Data.PathOf(playerFile), "rubbish");
        game.Relaunch();
        Take("no-room");

        isFull = file => false;
        game.Relaunch();
        // FileShare.None keeps others from opening the save while this handle lives. Declared
        // after the game, it is disposed of first, so the file is free again when the game is torn
        // down.
        using var hold = File.Open(App.Data.PathOf(playerFile), FileMode.Open, FileAccess.Read, FileShare.None);
        Take("locked");

        void Take(string variant)
        {
            // The writer's thread does not keep to the game's stepped clock.
            App.Data.Settle();
            game.RunFor(seconds: 1.5f);
            studio.Take(game, variant);
        }
    }
}
