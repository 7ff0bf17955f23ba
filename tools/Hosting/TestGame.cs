using Reefrise.Core;
using Reefrise.Game;

namespace Reefrise.Tools;

/// <summary>The real game, booted as on the desktop, in a <see cref="TestHost"/>. Features extend it.</summary>
public sealed class TestGame : TestHost
{
    private TestGame(TestOptions? options)
        : base(options, setup => Boot.Start(setup, (options ?? new TestOptions()).CreateServices))
    {
    }

    /// <summary>The present scene's name.</summary>
    public string Scene => Loop.Scenes.Current;

    /// <summary>A new install in the first frame of its start-up scene.</summary>
    public static TestGame Start(TestOptions? options = null) => new TestGame(options).Then(game => game.RunFrames());

    /// <summary>A new install in the first frame of its home scene, with the whole first run ahead.</summary>
    public static TestGame FirstRun(TestOptions? options = null) =>
        Start(options).Then(game => game.RunUntilScene(SceneNames.Home));

    /// <summary>A player who is past all tutorials, in the first frame of the home scene.</summary>
    /// <param name="options">A save that these prepare takes the place of that player's.</param>
    /// <param name="board">Each slot's fish level, or 0. The player has merged up to the highest.</param>
    /// <param name="player">Changes the record before it is saved.</param>
    public static TestGame AtHome(TestOptions? options = null, int[]? board = null, Action<UserData>? player = null) =>
        Returning(options, board, player).Then(game => game.RunUntilScene(SceneNames.Home));

    /// <summary>The player of <see cref="AtHome"/> in the first frame of the start-up scene.</summary>
    public static TestGame Returning(TestOptions? options = null, int[]? board = null, Action<UserData>? player = null)
    {
        var record = Veteran();
        record.slotsMergeData = board ?? record.slotsMergeData;
        record.currentMergeLevel = record.slotsMergeData.Append(1).Max();
        player?.Invoke(record);
        OwnBattleFish(record);

        options ??= new TestOptions();
        return Start(options with { PrepareData = new TestOptions().WithPlayer(record).PrepareData + options.PrepareData });
    }

    /// <summary>The player of <see cref="AtHome"/> in the first frame of the battle scene. No play is counted.</summary>
    public static TestGame InBattle(TestOptions? options = null, Action<UserData>? player = null) =>
        AtHome(options, player: player).Then(game =>
        {
            game.Loop.Scenes.Load(SceneNames.Gameplay);
            game.RunUntilScene(SceneNames.Gameplay);
        });

    /// <summary>Goes on setting a game up. If that fails, it ends the game, which its caller never got hold of.</summary>
    public TestGame Then(Action<TestGame> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void RunUntilScene(string name, float within = 30) => RunUntil(() => Scene == name, within, $"the scene {name}");

    /// <summary>Like <see cref="TestHost.Relaunch"/>, and on into the home scene.</summary>
    public TestGame Restart(TimeSpan away = default, bool killed = false)
    {
        Relaunch(away, killed);
        RunUntilScene(SceneNames.Home);
        return this;
    }

    /// <summary>A save whose battle fish the player has not won is damaged, and would not load as it stands.</summary>
    private static void OwnBattleFish(UserData record)
    {
        var fish = GameTables.Load(ContentFolder.Shipped).Fish;
        record.AddFish(fish.IsSpecial(record.fishLevel) ? 0 : record.fishLevel);
        record.AddSkin(fish.BattleFish(record.fishLevel).skinID);
    }

    private static UserData Veteran() => new()
    {
        userName = "Marina",
        playCount = 10,
        isFirstTimePlay = false,
        hasMergeTutorial = false,
        hasCombatTutorial = false,
        hasSpinTutorial = false,
        hasDailyLoginTutorial = false,
    };
}
