using Reefrise.Battle;
using Reefrise.Core;

namespace Reefrise.Tests.Battle;

/// <summary>A real battle in which nothing happens to the player's fish unless the test does it.</summary>
public abstract class ScreenTest
{
    protected static GameController Match => GameController.Instance;

    protected static Player Hero => SpawnManager.Instance.player;

    protected static TestGame Playing(Action<UserData>? player = null, TestOptions? options = null) =>
        TestGame.InBattle(options, player).PastTheCards().Then(game => game.ClearTheWater());

    protected static int Progress(TestGame game, string quest) =>
        (game.Quests.FindDailyUserProgress(quest) ?? game.Quests.FindMainUserProgress(quest))!.processCount;
}
