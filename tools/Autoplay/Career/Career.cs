using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>
/// One player's way up from a new install: the first run, then a spell at home and a battle by turns, in one sitting a
/// day. It only ever uses the pointer and the keys.
/// </summary>
internal sealed class Career(TestGame game, Habits habits)
{
    private const double MinutesAtHome = 2;
    private const double MostMinutes = 600;

    private readonly DateTimeOffset installed = game.Calendar.GetUtcNow();
    private readonly List<double> minutesToLevel = [0];
    private int daysAway;
    private int wins;

    private double Minutes => (game.Calendar.GetUtcNow() - installed - TimeSpan.FromDays(daysAway)).TotalMinutes;

    public CareerRecord PlayUpTo(int level)
    {
        game.RunUntilScene(SceneNames.Home);
        game.SignUp();
        game.PlayWelcome();
        do
        {
            Fight();
            ComeHome(level);
        }
        while (minutesToLevel.Count < level);

        CheckThatTheBoardLasts();
        return new CareerRecord(minutesToLevel, daysAway + 1, game.Player.playCount, wins, game.Player.playerBuyCount);
    }

    private void Fight()
    {
        game.ClickWhenReady("PLAY");
        game.RunUntilScene(SceneNames.Gameplay);
        wins += new BattleBot(game).PlayToTheEnd() ? 1 : 0;
    }

    /// <summary>The first three returns each bring a tutorial.</summary>
    private void ComeHome(int goal)
    {
        game.ClaimAndGoHome();
        switch (game.Player.playCount)
        {
            case 1:
                // It leaves a hand on Play, and nothing else to press.
                game.PlayMergeTutorial();
                NoteLevel();
                return;
            case 2:
                game.PlaySpinTutorial();
                break;
            case 3:
                game.PlayLoginTutorial();
                break;
            case var _ when Minutes > (daysAway + 1) * habits.MinutesADay:
                daysAway++;
                game.Restart(away: TimeSpan.FromDays(1));
                break;
        }

        StayAtHome(goal);
    }

    private void StayAtHome(int goal)
    {
        var home = new HomeBot(game);
        var board = new BoardBot(game, home, habits.Shops);
        home.CollectRewards();
        for (var leaveAt = Minutes + MinutesAtHome; Minutes < leaveAt && minutesToLevel.Count < goal; NoteLevel())
        {
            board.Move();
        }

        home.Settle();
        if (Minutes > MostMinutes)
        {
            throw new PlayException($"Still at level {minutesToLevel.Count} after {MostMinutes} minutes.");
        }
    }

    private void NoteLevel()
    {
        while (minutesToLevel.Count < game.Player.currentMergeLevel)
        {
            minutesToLevel.Add(Minutes);
        }
    }

    private void CheckThatTheBoardLasts()
    {
        var board = game.Player.slotsMergeData.ToArray();
        if (!game.Restart().Board.SequenceEqual(board))
        {
            throw new PlayException($"The board was {string.Join(' ', board)} but came back as {string.Join(' ', game.Board)}.");
        }
    }
}

/// <param name="Shops">Buys in the shop too, and not only under the board.</param>
/// <param name="MinutesADay">Leaves until the next day after the first battle that ends past this much play.</param>
internal sealed record Habits(bool Shops, double MinutesADay);

/// <param name="MinutesToLevel">The minutes of play, battles and advertisements included; level 1 first.</param>
internal sealed record CareerRecord(IReadOnlyList<double> MinutesToLevel, int Days, int Battles, int Wins, int FishBought);
