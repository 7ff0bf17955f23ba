using Reefrise.Core;
using Reefrise.Kit;

namespace Reefrise.Game;

/// <summary>The title screen, with the managers that live from here on.</summary>
internal static class StartupScene
{
    public static SceneDefinition Define(GameTables tables) => new(SceneNames.Startup, () => Build(tables));

    private static Node Build(GameTables tables) => new(SceneNames.Startup)
    {
        Manager(new GameManager(tables) { isDontDestroyOnLoad = true }),
        Manager(new FirebaseManager { isDontDestroyOnLoad = true }),
        Manager(new OfflineEarnController { isDontDestroyOnLoad = true }),
        Manager(new SaveNotices { isDontDestroyOnLoad = true }),
        LoadingLayout.Build(),
        SplashLayout.Build(),
    };

    private static Node Manager(Component manager) => new(manager.GetType().Name) { manager };
}
