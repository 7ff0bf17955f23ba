using System.CommandLine;
using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>
/// The process that gets killed: it plays at full speed, and tells after every move how many writes it has handed over, how
/// many of those are on the disk, what it was doing, what the record holds and how far it has come.
/// </summary>
internal static class Victim
{
    public const string CommandName = "victim";

    /// <summary>It gives up by itself in case nobody is left to kill it.</summary>
    private const int MostMoves = 20_000;

    public static Command CreateCommand()
    {
        var (folder, seed) = (new Argument<string>("FOLDER"), new Argument<int>("SEED"));
        var command = new Command(CommandName) { folder, seed };
        command.Hidden = true;
        command.SetAction(given => Play(given.GetRequiredValue(folder), given.GetValue(seed)));
        return command;
    }

    private static void Play(string folder, int seed)
    {
        using var game = TestGame.FirstRun(new TestOptions { DataDirectory = folder, Seed = seed });
        var monkey = new Monkey(game, new RandomSource(seed), new TrialReport());
        for (var move = 0; move < MostMoves; move++)
        {
            monkey.Move();
            if (game.Scene != SceneNames.Startup)
            {
                var (handedOver, landed) = App.Data.Writes;
                var player = GameManager.Instance.userData;
                long[] balances = [(long)Math.Min(player._currentCoin, long.MaxValue), player._currentDiamond];
                long[] line = [handedOver, landed, (long)KillTrial.MomentOf(game), .. balances, .. KillTrial.ProgressOf(GameManager.Instance)];
                Console.WriteLine(string.Join(' ', line));
            }
        }
    }
}
