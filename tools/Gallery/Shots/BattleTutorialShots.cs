/*
 * Takes the battle's teaching screens by starting games whose play count, or an added intro,
 * brings them up. The tutorial and the intro each walk through one game line by line, so their
 * pictures must be taken in order, while the notices use a fresh game per battle.
 */
using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>The combat tutorial, the notices of battles two to four, and the scripted intro.</summary>
internal static class BattleTutorialShots
{
    [Shot("battle-tutorial")]
    public static void Combat(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options, player => (player.playCount, player.hasCombatTutorial) = (1, true));
        for (var line = 1; line <= 5; line++)
        {
            studio.TakeLine(game, $"{line}");
        }
    }

    [Shot("battle-tutorial-notice")]
    public static void Notices(Studio studio)
    {
        for (var battle = 2; battle <= 4; battle++)
        {
            using var game = TestGame.InBattle(studio.Options, player => player.playCount = battle);
            game.RunUntil(() => game.CanClick("GOT IT"));
            game.RunFor(seconds: 1);
            studio.Take(game, $"{battle}");
        }
    }

    [Shot("battle-tutorial-intro")]
    public static void Intro(Studio studio)
    {
        using var game = TestGame.InBattle(studio.Options);
        var intro = game.AddScriptedIntro();
        for (var line = 1; line <= 2; line++)
        {
            // Both waits are needed: before the line starts, isChating is still false, and the
            // second wait alone would end at once with nothing written.
            game.RunUntil(() => intro.isChating);
            game.RunUntil(() => !intro.isChating);
            studio.Take(game, $"{line}");
            game.Click(GuideDialog.TapName);
        }

        game.RunUntil(() => intro.hand.IsActive);
        game.RunFor(0.3f);
        studio.Take(game, "3");
    }
}
