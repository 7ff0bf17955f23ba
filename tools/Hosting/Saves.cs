/*
 * Chains writers of saved records onto the options' PrepareData, which the host runs on its data
 * folder before the first launch; once a game runs, the records are read from its live
 * GameManager.
 */
using Morvane;
using Reefrise.Core;
using Reefrise.Kit;

namespace Reefrise.Tools;

/// <summary>Starts a game from given records, and looks at the live ones.</summary>
public static class Saves
{
    extension(TestOptions options)
    {
        public TestOptions WithPlayer(UserData player) =>
            options.WithFile(PlayerPrefsConfig.PLAYER_DATA, SaveWriter.Write(player));

        public TestOptions WithQuests(UserQuestData quests) =>
            options.WithFile(PlayerPrefsConfig.PLAYER_QUEST_DATA, SaveWriter.Write(quests));

        public TestOptions WithPreferences(Action<PreferenceStore> fill) =>
            options.WithData(folder => fill(new PreferenceStore(folder)));

        public TestOptions WithFile(string file, byte[] content) => options.WithData(folder => folder.Write(file, content));

        // The new step runs after those already in the options, which stay unchanged:
        // WithPlayer(a).WithQuests(b) writes a, then b.
        private TestOptions WithData(Action<DataFolder> fill) =>
            options with { PrepareData = options.PrepareData + (directory => Fill(directory, fill)) };
    }

    private static void Fill(string directory, Action<DataFolder> fill)
    {
        // Disposed before the game starts, since the host launches only after PrepareData returns.
        using var folder = new DataFolder(directory);
        fill(folder);
    }

    /// <summary>Gives a bare engine a game manager with its records loaded.</summary>
    public static GameManager AddGameManager(this TestHost host)
    {
        var manager = new GameManager(GameTables.Load(App.Content)) { isDontDestroyOnLoad = true };
        host.Add(new Node { manager });
        manager.LoadUserData();
        manager.LoadUserQuestData();
        return manager;
    }

    extension(TestGame game)
    {
        // Looked up at each read, so after a relaunch it comes from the new game's manager.
        public UserData Player => game.Find<GameManager>().userData;

        public UserQuestData Quests => game.Find<GameManager>().questData;
    }
}
