using Reefrise.Services;

namespace Reefrise.Tools;

/// <summary>Random presses, drags and keys in a world that keeps changing, with a referee watching.</summary>
public static class InputTrial
{
    public static Trial Trial { get; } = new("input", "Random presses, drags and keys", Count: 200_000, Seeds: 50, Play);

    private static void Play(int seed, int count, TrialReport report)
    {
        var random = new RandomSource(seed);
        HouseDeck? ads = null;
        using var game = TestGame.Start(SamplePlayers.OptionsFor(seed, random) with { Ads = deck => ads = deck });
        var monkey = new Monkey(game, random, report);
        var upsets = new Upsets(monkey, () => ads!);

        // It goes on until the player is free again, or a dead end in the last moves would pass unseen.
        for (var done = 0; done < count || monkey.Referee.MovesConfined > 0; done++)
        {
            upsets.StrikeNowAndThen();
            monkey.Move();
        }
    }
}
