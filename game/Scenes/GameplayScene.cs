/*
 * Describes the battle scene through a delegate that builds its node tree when invoked. The
 * upgrade table is captured by that delegate and handed to the battle screens. The arena and the
 * dialogs are built ahead of the tree because they have to be linked first.
 */
using Reefrise.Battle;
using Reefrise.Cheat;
using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Game;

/// <summary>The arena of one battle, and the screens before and after it.</summary>
internal static class GameplayScene
{
    public static SceneDefinition Define(UpgradeTable upgrades) =>
        new(SceneNames.Gameplay, () => Build(upgrades)) { LeastLoadSeconds = Boot.OverlaySeconds };

    private static Node Build(UpgradeTable upgrades)
    {
        var arena = ArenaLayout.Build();
        var dialogs = BattleDialogsLayout.Build(out var settingsButton);
        // Single throws unless the arena has exactly one DisplayCover, which then handles the
        // settings button among its pieces.
        arena.FindAll<DisplayCover>().Single().pieces.Add(settingsButton);
        return new Node(SceneNames.Gameplay)
        {
            new ThemeMusic(AudioManager.BattleTheme),
            BattleScreens.Build(upgrades),
            arena,
            CombatTutorialLayout.Build(),
            UnlockNoticeLayout.Build(),
            dialogs,
            CheatMenuLayout.InBattle(),
        };
    }
}
