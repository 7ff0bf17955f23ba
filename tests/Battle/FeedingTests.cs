/*
 * Checks what happens when one fish swallows another, and how two behaviour tasks compare a fish's
 * points with its target's. The swallowing tests release fish on or near the same spot in a bare
 * host, let half a second pass and read points, score, size and survival. The task test needs a
 * whole battle for its target, so it gives up the host first.
 */
using Reefrise.Battle;

namespace Reefrise.Tests.Battle;

public sealed class FeedingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case and disposes of it afterwards, so no fish is left
    /// over from another row.
    /// </summary>
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The points fit own plus three quarters of the other's, rounded down and held to 99999: 1000
    /// + 749.25 gives 1749. The stamina fits other over own, with a floor of 0.1 that also covers 0
    /// against 0.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 275, 50, 1.3f, 0.5f)]
    [InlineData(200, 200, 350, 0, 1.4f, 1)]
    [InlineData(1000, 999, 1749, 50, 2.999f, 0.999f)]
    [InlineData(99990, 100, 99999, 50, 4.0009f, 0.1f)]
    [InlineData(0, 0, 0, 0, 1, 0.1f)]
    public void Swallowing_gives_points_size_and_stamina(int own, int other, int points, int score, float size, float stamina)
    {
        var (hunter, prey) = (Release(own), Release(other));
        var movement = hunter.Node.Require<FishMovement>();
        // A start of -1 matches no row, so the test fails if the energy signal never comes.
        var gained = -1f;
        movement.OnAddBoostEnergy.Add(seconds => gained = seconds / movement.BoostTime);
        movement.CurrentBoost = 0;

        host.RunFor(0.5f);

        Assert.True(prey.IsDestroyed);
        Assert.Equal((points, $"{points}", score), (hunter.Point, hunter.pointText.Text, hunter.Score));
        Assert.Equal(size, hunter.Node.Scale.X, 0.0001f);
        Assert.Equal(stamina, gained, 0.01f);
    }

    [Fact]
    public void A_shield_saves_the_prey_but_the_hunter_still_scores()
    {
        var (hunter, prey) = (Release(200), Release(100));
        prey.HasShield = true;

        host.RunFor(0.5f);

        Assert.Equal((200, 50, 100, false), (hunter.Point, hunter.Score, prey.Point, prey.IsDead));
        Assert.Empty(host.FindAll<ParticleEffect>().FindAll(effect => effect.IsLive));
    }

    [Fact]
    public void A_swallowed_fish_neither_feeds_a_second_hunter_nor_eats()
    {
        var (first, second, prey) = (Release(200, x: -1), Release(200, x: 1), Release(100));
        // A tiny fish close to the prey, which would be eaten if the prey could still feed after
        // being swallowed.
        var crumb = host.Add(new Node { new CircleCollider(0.01f) }.At(0, 0.6f)).Carry(new Fish());

        host.RunFor(0.5f);

        // Only the hunter released first gains the 75 points; the second gets neither points nor
        // score.
        Assert.Equal((275, 200, 0), (first.Point, second.Point, second.Score));
        Assert.True(prey.IsDestroyed);
        Assert.False(crumb.IsDead);
    }

    [Theory]
    [InlineData(200, 100, true, false)]
    [InlineData(100, 100, true, true)]
    [InlineData(99, 100, false, true)]
    [InlineData(100, null, false, false)]
    public void Tasks_compare_points_with_the_target(int own, int? other, bool chases, bool isSmaller)
    {
        // The host is closed before the battle starts. xUnit calls Dispose again after the test,
        // so the host has to accept a second call.
        host.Dispose();
        using var game = TestGame.InBattle();
        var target = SpawnManager.Instance.player;
        // With null the target carries no fish at all, and then neither task may succeed.
        if (other is { } points)
        {
            target.Node.Add(new Fish { Point = points });
        }

        var (chase, smaller) = (new RunOrChase(), new SmallerThanTarget());
        game.Add(new Node
        {
            new Fish { Point = own },
            new AIController { Target = target },
            new BehaviourTree(chase),
            new BehaviourTree(smaller),
        });
        game.RunFrames();

        // Equal points satisfy both tasks, so 100 against 100 expects two successes, whereas 99
        // against 100 expects only the second.
        Assert.Equal((chases, isSmaller), (chase.Status == BehaviourStatus.Success, smaller.Status == BehaviourStatus.Success));
    }

    private AIFish Release(int points, float x = 0)
    {
        var fish = AIFishLayout.Build("1", points);
        host.Add(fish.Node.At(x, 0));
        return fish;
    }
}
