using Reefrise.Battle;

namespace Reefrise.Tools;

/// <summary>How the cost of steering a flock grows with its size. Drawing is left out, as it would hide that.</summary>
internal static class FlockBench
{
    private const int Small = 250;
    private const int Large = 1000;
    private const int Rounds = 15;

    // A flock draws together as it swims, so only its first frames have the density that it was given.
    private const int FramesPerRound = 20;

    public static IEnumerable<Figure> Measure()
    {
        var (small, large) = (new Samples(), new Samples());
        for (var round = 0; round < Rounds; round++)
        {
            Swim(Small, round, small);
            Swim(Large, round, large);
        }

        return [new("flock_ratio", large.Median / small.Median)];
    }

    private static void Swim(int count, int seed, Samples frames)
    {
        using var host = new TestHost(new TestOptions { Seed = seed });
        var radius = Small * Flock.AgentDensity * MathF.Sqrt((float)count / Small);
        var flock = host.Add(new Node()).Carry(new Flock
        {
            agentPrefab = FlockLayout.Agent,
            behavior = FlockLayout.Schooling(new StayInRadiusBehavior { radius = radius }),
            startingCount = count,
        });
        flock.Initialize();

        // Left alone, a larger flock begins thinner: its disc's radius grows with the count.
        flock.agents.ForEach(agent => agent.Node.Position *= radius / (count * Flock.AgentDensity));
        host.RunFrames();
        for (var frame = 0; frame < FramesPerRound; frame++)
        {
            frames.Take(() => host.RunFrames());
        }
    }
}
