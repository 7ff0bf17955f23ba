/*
 * Checks that bonus time bought with diamonds stops running while the player is away and goes on
 * afterwards. The player leaves by a kill, a normal quit or a battle, and the rest of the time is
 * then read from a newly found MergeController.
 */
using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tests.Home;

public class BonusTimeTests
{
    [Theory]
    [InlineData("killed")]
    [InlineData("quit")]
    [InlineData("a battle")]
    public void What_is_left_of_bonus_time_waits_for_the_players_return(string away)
    {
        using var game = TestGame.AtHome(board: [1, 0, 0], player: player => player._currentDiamond = 100);
        game.ClickAndSettle("BONUS");
        game.Click("100");
        game.RunFor(10.5f);
        Assert.Equal(0, game.Player._currentDiamond);

        switch (away)
        {
            case "a battle":
                game.ClickWhenReady("PLAY");
                game.RunUntilScene(SceneNames.Gameplay);
                // Twenty seconds would use up the whole rest if the battle counted.
                game.RunFor(20);
                game.Find<GameController>().OpenHome();
                game.RunUntilScene(SceneNames.Home);
                break;
            default:
                // Five minutes away must not count either.
                game.Restart(TimeSpan.FromMinutes(5), killed: away == "killed");
                break;
        }

        var board = game.Find<MergeController>();
        Assert.True(board.IsBonusTime);
        // Of 30 s, 10.5 are used, which leaves 19.5; the range allows for the time spent coming
        // and going.
        Assert.InRange(board.BonusTime, 18, 20);
        Assert.Equal(MergeController.BonusPace, board.Bonus);

        game.RunFor(21);
        Assert.False(board.IsBonusTime);
        // Once used up, the bonus does not come back with a restart, and no diamonds are taken for
        // it.
        Assert.Equal((0, 0), (game.Player._currentDiamond, game.Restart().Find<MergeController>().BonusTime));
    }
}
