/*
 * Checks how a flock spawns, moves and forgets its agents, and what move each steering rule
 * returns. The first test runs a whole flock by frames. The others lay agents out with Placed and
 * ask a rule directly through Steer, which always steers the first agent, so the expected vectors
 * follow from the layout. No frame may run between Placed and Steer, because the flock would move
 * its agents.
 */
using System.Globalization;
using Reefrise.Battle;
using Reefrise.Theme;

namespace Reefrise.Tests.Battle;

public sealed class FlockingTests : IDisposable
{
    /// <summary>
    /// A single bit, used both as the rock's layer and as the filter's mask.
    /// </summary>
    private const int RockLayer = 1 << 5;

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_flock_is_empty_until_initialised_then_swims_no_faster_than_its_limit_and_forgets_the_destroyed()
    {
        var flock = NewFlock(count: 100, FlockLayout.Schooling(new StayInRadiusBehavior()));
        host.RunFrames();
        Assert.Empty(flock.agents);

        flock.Initialize();
        // Positions are copied before the frame, then paired with the agents by index, so the
        // flock must keep its agents in order.
        var before = flock.agents.ConvertAll(agent => agent.Node.Position);
        host.RunFrames();

        Assert.InRange(before.Max(place => place.Length()), 7, 8);
        Assert.All(flock.agents.Zip(before), pair =>
        {
            var step = pair.First.Node.Position - pair.Second;
            // Distance over frame time is the speed: above zero, and at most 5 with a little room
            // for rounding.
            Assert.InRange(step.Length() / TestHost.FrameSeconds, 0.001, 5.001);
            AssertNear(step.Normalized(), FlockAgent.HeadingOf(pair.First.Node));
        });
        var skins = host.FindAll<FishPicture>().Select(fish => int.Parse(fish.Skin, CultureInfo.InvariantCulture));
        Assert.Equal(Enumerable.Range(1, 12), skins.Distinct().Order());

        // Agents are numbered from 0, so this is the last of the hundred. The flock drops it on
        // the next frame.
        host.Find("Agent 99").Destroy();
        host.RunFrames();
        Assert.Equal(99, flock.agents.Count);
    }

    [Theory]
    [InlineData("alignment", "none", 0, 1 / 3f)]
    [InlineData("alignment", "own", 0.5f, 0.5f)]
    [InlineData("alignment", "nobody", 0, 0)]
    [InlineData("cohesion", "own", 0.25f, 0.6f)]
    [InlineData("cohesion", "rocks", 0, -0.6f)]
    [InlineData("cohesion", "nobody", 0, 0)]
    [InlineData("avoidance", "none", -0.25f, 0.3f)]
    [InlineData("avoidance", "own", -0.5f, 0)]
    [InlineData("avoidance", "nobody", 0, 0)]
    public void Rules_steer_by_the_neighbours_that_their_filter_keeps(string rule, string kept, float x, float y)
    {
        // The first agent has neighbours at (0.5, 0) heading right and (0, 1.2) heading up, and a
        // rock at (0, -0.6) heading left; the agent at (3, 0) is out of reach. Unfiltered
        // alignment averages the three headings to (0, 1/3), and cohesion with its own flock
        // averages two places to (0.25, 0.6). Avoidance counts only the closer two: (-0.5, 0) and
        // (0, 0.6) average to (-0.25, 0.3).
        var flock = Placed(Vector2.Zero, new(0.5f, 0), new(0, 1.2f), new(3, 0));
        flock.agents[1].Node.Rotation = -90;
        host.Add(new Node { new CircleCollider(0.1f) { Layer = RockLayer } }.At(0, -0.6f).Rotated(90));
        ContextFilter? filter = kept switch
        {
            "own" => new SameFlockFilter(),
            "rocks" => new PhysicsLayerFilter { mask = RockLayer },
            "nobody" => new PhysicsLayerFilter { mask = 0 },
            _ => null,
        };
        FlockBehavior behavior = rule switch
        {
            "alignment" => new AlignmentBehavior { filter = filter },
            "cohesion" => new CohesionBehavior { filter = filter },
            _ => new AvoidanceBehavior { filter = filter },
        };

        AssertNear(new Vector2(x, y), Steer(behavior, flock));
    }

    [Fact]
    public void A_lone_agent_keeps_its_heading_and_is_called_back_only_near_the_rim()
    {
        var flock = Placed(Vector2.Zero);

        // With no neighbours at all, alignment returns the agent's own heading, whereas neighbours
        // that are all filtered out give zero in the test above.
        AssertNear(Vector2.UnitY, Steer(new AlignmentBehavior(), flock));
        AssertNear(Vector2.Zero, Steer(new SteeredCohesionBehavior(), flock));
        AssertNear(Vector2.Zero, Steer(new StayInRadiusBehavior { center = new(13.4f, 0) }, flock));
        // The pull grows faster than the distance: 30 away gives 120, which fits 30 x (30 / 15)²,
        // while 13.4 away still gives none.
        AssertNear(new(120, 0), Steer(new StayInRadiusBehavior { center = new(30, 0) }, flock));
    }

    [Fact]
    public void Steered_cohesion_only_leans_from_the_heading_and_leans_further_each_time()
    {
        host.RunFrames();
        var flock = Placed(Vector2.Zero, Vector2.UnitX);
        var rule = new SteeredCohesionBehavior();

        // Nothing moves between the two calls, so the larger second answer comes from state that
        // the rule itself keeps. Plain cohesion would give the full offset of 1 at once.
        var (first, second) = (Steer(rule, flock), Steer(rule, flock));

        Assert.InRange(first.X, 0.001, 0.003);
        Assert.InRange(second.X, 2 * first.X, 0.01);
    }

    [Fact]
    public void A_composite_cuts_each_move_to_its_weight_and_refuses_a_mismatch()
    {
        var flock = Placed(Vector2.Zero, new(0, 0.5f));
        FlockBehavior[] rules = [new StayInRadiusBehavior { center = new(15, 0) }, new CohesionBehavior()];

        // The pull towards (15, 0) is longer than its weight and is cut to length 2. Cohesion
        // gives (0, 0.5), which times 3 is (0, 1.5) and within its weight.
        AssertNear(new(2, 1.5f), Steer(new CompositeBehavior { behaviors = rules, weights = [2, 3] }, flock));
        AssertNear(Vector2.Zero, Steer(new CompositeBehavior { Name = "Odd", behaviors = rules, weights = [2] }, flock));
        // Exactly one error also proves that the matching composite above logged nothing.
        Assert.Equal(["Data mismatch in Odd"], host.Logged(LogLevel.Error));
    }

    private static Vector2 Steer(FlockBehavior behavior, Flock flock) =>
        behavior.CalculateMove(flock.agents[0], flock.GetNearbyObjects(flock.agents[0]), flock);

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}");

    private Flock NewFlock(int count, FlockBehavior behavior) =>
        host.Add(new Node()).Carry(new Flock { agentPrefab = FlockLayout.Agent, behavior = behavior, startingCount = count });

    /// <summary>A flock whose agents all head up.</summary>
    private Flock Placed(params Vector2[] places)
    {
        // The flock's own rule plays no part, since the rule under test goes straight to Steer.
        var flock = NewFlock(places.Length, new AlignmentBehavior());
        flock.Initialize();
        // Initialising spreads the agents out, so places and headings are set only afterwards.
        foreach (var (agent, place) in flock.agents.Zip(places))
        {
            agent.Node.At(place).Rotated(0);
        }

        return flock;
    }
}
