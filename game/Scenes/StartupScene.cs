using Reefrise.Core;

namespace Reefrise.Game;

/// <summary>The title screen, with the managers that live from here on.</summary>
internal static class StartupScene
{
    public static SceneDefinition Define() => new(SceneNames.Startup, Build);

    private static Node Build()
    {
        App.Scenes.Load(SceneNames.Home);
        return new Node(SceneNames.Startup);
    }
}
