using Reefrise.Battle;
using Reefrise.Core;

namespace Reefrise.Game;

/// <summary>The arena of one battle, and the screens before and after it.</summary>
internal static class GameplayScene
{
    public static SceneDefinition Define() => new(SceneNames.Gameplay, Build) { LeastLoadSeconds = Boot.OverlaySeconds };

    private static Node Build() => new(SceneNames.Gameplay)
    {
        new ThemeMusic(AudioManager.BattleTheme),
        new Node("Screens") { new FindPlayerPopup(), new ItemPopup(), new RevivePopup() },
        ArenaLayout.Build(),
    };
}
