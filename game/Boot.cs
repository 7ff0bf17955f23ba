using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Kit;
using Reefrise.Rewards;
using Reefrise.Services;

namespace Reefrise.Game;

/// <summary>Puts the game together for whoever runs it: the window, a test or a tool.</summary>
public static class Boot
{
    /// <summary>Long enough for the loading overlay to cover the scene that is about to go.</summary>
    internal const float OverlaySeconds = 0.3f;

    /// <summary>A game whose first frame opens the start-up scene.</summary>
    /// <param name="createServices">Gives the outside services, in place of the local ones.</param>
    /// <exception cref="ContentException">A table is missing or wrong.</exception>
    /// <exception cref="DataFileException">The preferences cannot be opened.</exception>
    public static GameLoop Start(GameSetup setup, Func<ContentFolder, ServiceSet>? createServices = null)
    {
        // The first reading of each kind of table is slow, so those that need no running game are read side by side.
        var content = setup.Content;
        var tables = InBackground(() => GameTables.Load(content));
        var ads = InBackground(() => AdSettings.Load(content));
        var upgrades = InBackground(() => UpgradeTable.Load(content));

        var loop = new GameLoop(setup);
        try
        {
            (createServices ?? LocalServices)(content).Install();
            loop.Scenes.Register(HomeScene.Define(Sound.ReadTable(content), RewardTables.Load(content, tables().Fish)));
            loop.Scenes.Register(StartupScene.Define(tables(), ads()));
            loop.Scenes.Register(GameplayScene.Define(upgrades()));
            loop.Scenes.SceneLoaded.Add(ArtWarmUp.OnSceneLoaded);
            loop.Scenes.Load(SceneNames.Startup);
            return loop;
        }
        catch
        {
            loop.Dispose();
            throw;
        }
    }

    /// <returns>What waits for the result, or throws what the reading threw.</returns>
    private static Func<T> InBackground<T>(Func<T> read) => Task.Run(read).GetAwaiter().GetResult;

    private static ServiceSet LocalServices(ContentFolder content) =>
        ServiceSet.Local(ServiceSettings.Load(content), new HouseDeck(content, GameManager.HasUnlocked));
}
