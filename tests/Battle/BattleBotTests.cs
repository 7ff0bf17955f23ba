/*
 * Lets a bot play two whole battles, a first with the tutorial and a fourth without, then checks
 * the result and the way home.
 */
using Reefrise.Battle;

namespace Reefrise.Tests.Battle;

public sealed class BattleBotTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void A_battle_played_through_stick_and_buttons_reaches_its_result(int battle, bool hasTutorial)
    {
        using var game = TestGame.InBattle(player: saved => (saved.playCount, saved.hasCombatTutorial) = (battle, hasTutorial));

        new BattleBot(game).PlayToTheEnd();

        Assert.True(game.Hero.KillCount > 0 && game.Hero.FoodCount > 0);
        game.ClaimAndGoHome();
        // Listener counts cannot be negative, so a sum of 0 means that both events are empty.
        Assert.Equal(0, GameController.OnGamePause.ListenerCount + Player.OnPlayerLevelUp.ListenerCount);
    }
}
