using Reefrise.Core;

namespace Reefrise.Game;

/// <summary>The merge board and everything around it.</summary>
internal static class HomeScene
{
    public static SceneDefinition Define() => new(SceneNames.Home, Build) { LeastLoadSeconds = Boot.OverlaySeconds };

    private static Node Build() => new(SceneNames.Home);
}
