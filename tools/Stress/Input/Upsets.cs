/*
 * Disturbs a game between moves. StrikeNowAndThen draws at most one upset, counts it, and runs it
 * through monkey.Watched; then, by a separate draw, it may restart the game. The choices come from
 * the monkey's random source, so adding or reordering draws changes what a seed plays.
 */
using Reefrise.Cheat;
using Reefrise.Services;

namespace Reefrise.Tools;

/// <summary>What happens to a game besides being played.</summary>
internal sealed class Upsets(Monkey monkey, Func<HouseDeck> ads)
{
    /// <summary>A restart frees a player who is stuck, so none comes after this many moves without freedom.</summary>
    private const int LastMoveForRestart = 25;

    private static readonly (int, int)[] Sizes = [(480, 270), (640, 360), (640, 480), (480, 800), (1100, 300), (701, 397)];
    /// <summary>
    /// Used for restarts and calendar jumps. 24 stands three times among the nine entries, which
    /// weights the pick towards a whole day.
    /// </summary>
    private static readonly double[] Hours = [0.01, 0.2, 1, 5, 24, 24, 24, 24 * 8, 24 * 365];

    private TestGame Game => monkey.Game;

    private RandomSource Random => monkey.Random;

    /// <summary>
    /// The bounds are cumulative, so the width of a band is its chance: 20 in 2000, or 1%, for ads.
    /// A band whose condition fails falls through: a draw of 60 with the corner out of reach
    /// becomes a fight turn if the player is swimming, and otherwise nothing.
    /// </summary>
    public void StrikeNowAndThen()
    {
        (string Figure, Action Strike)? upset = Random.Range(0, 2000) switch
        {
            < 20 => ("ad_changes", ChangeAds),
            < 30 => ("resizes", Resize),
            < 40 => ("minimisings", Minimise),
            < 50 => ("idle_spells", () => monkey.Pass(Random.Range(5f, 45f))),
            < 56 => ("calendar_jumps", JumpCalendar),
            < 58 => ("drawn_frames", () => Game.Screenshot().Dispose()),
            < 64 when Game.CanClick(CheatMenuLayout.LeftCorner) => ("developer_visits", TapTheCorners),
            < 160 when monkey.Referee.IsSwimming => ("fight_turns", () => FightUpsets.Strike(Game, Random)),
            _ => null,
        };
        if (upset is var (figure, strike))
        {
            // Noted and counted before the strike, so that one that throws is still on record.
            monkey.Note(figure);
            monkey.Report.Count(figure);
            monkey.Watched(strike);
        }

        if (monkey.Referee.MovesConfined <= LastMoveForRestart && Random.Chance(0.002f))
        {
            monkey.Watched(() => monkey.Restart(TimeSpan.FromHours(Random.Pick(Hours)), killed: Random.Chance(0.5f)));
        }
    }

    private void ChangeAds()
    {
        // Sets all three values anew, so a failure from an earlier change is lifted unless drawn
        // again.
        var deck = ads();
        deck.LoadFailure = Random.Chance(0.15f) ? "No fill" : null;
        deck.DisplayFailure = Random.Chance(0.2f) ? "Not shown" : null;
        deck.LoadSeconds = Random.Chance(0.2f) ? Random.Range(0f, 10f) : 0;
    }

    private void Resize()
    {
        var (width, height) = Random.Pick(Sizes);
        Game.Loop.Resize(width, height);
    }

    private void Minimise()
    {
        // The calendar moves while the loop is paused, so the game finds the time gone when it
        // resumes.
        Game.Loop.SetPaused(true);
        Game.Calendar.Advance(TimeSpan.FromSeconds(Random.Range(1, 600)));
        Game.Loop.SetPaused(false);
    }

    /// <summary>
    /// One jump in four goes backwards, so a pick of 24 may set the calendar a day back.
    /// </summary>
    private void JumpCalendar() =>
        Game.Calendar.AdjustTime(Game.Calendar.GetUtcNow().AddHours(Random.Pick(Hours) * (Random.Chance(0.25f) ? -1 : 1)));

    // By place, not by name: something may open over the corners in the meantime.
    private void TapTheCorners()
    {
        Vector2[] corners = [Game.Find(CheatMenuLayout.LeftCorner).Position, Game.Find(CheatMenuLayout.RightCorner).Position];
        foreach (var corner in corners)
        {
            monkey.Pass(0.6f);
            for (var taps = 0; taps < 5; taps++)
            {
                Game.Click(corner);
            }
        }
    }
}
