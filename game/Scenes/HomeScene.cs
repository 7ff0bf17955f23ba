using Reefrise.Core;

namespace Reefrise.Game;

/// <summary>The merge board and everything around it.</summary>
internal static class HomeScene
{
    public static SceneDefinition Define(Sound[] sounds) =>
        new(SceneNames.Home, () => Build(sounds)) { LeastLoadSeconds = Boot.OverlaySeconds };

    private static Node Build(Sound[] sounds) => new(SceneNames.Home)
    {
        AudioManager.Build(sounds),
        new ThemeMusic(AudioManager.HomeTheme),
    };
}
