/*
 * Builds the title screen together with the managers, each on a node of its own. The entries of
 * the tree are evaluated from top to bottom, so the order matters: the node with the
 * FirebaseManager must come before the QZ_AdManager, which is given that component. The tables and
 * ad settings arrive already loaded and are captured for the build.
 */
using Morvane;
using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Kit;

namespace Reefrise.Game;

/// <summary>The title screen, with the managers that live from here on.</summary>
internal static class StartupScene
{
    public static SceneDefinition Define(GameTables tables, AdSettings ads) => new(SceneNames.Startup, () => Build(tables, ads));

    private static Node Build(GameTables tables, AdSettings ads) => new(SceneNames.Startup)
    {
        Manager(new GameManager(tables) { isDontDestroyOnLoad = true }),
        Manager(new FirebaseManager { isDontDestroyOnLoad = true }).As(out var analytics),
        Manager(new QZ_AdManager(ads, analytics.Require<FirebaseManager>())),
        Manager(new MorvaneManager { isDontDestroyOnLoad = true }),
        Manager(new InGameReviewManager { isDontDestroyOnLoad = true }),
        Manager(new OfflineEarnController { isDontDestroyOnLoad = true }),
        Manager(new SaveNotices { isDontDestroyOnLoad = true }),
        LoadingLayout.Build(),
        SplashLayout.Build(TitleSchool.Build()),
    };

    /// <summary>
    /// GetType gives the runtime type, so the node is named after the concrete manager, such as
    /// GameManager, and not Component.
    /// </summary>
    private static Node Manager(Component manager) => new(manager.GetType().Name) { manager };
}
