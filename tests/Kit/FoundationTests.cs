/*
 * Checks three basics that other code rests on: which instance of a singleton survives, how a text
 * becomes an enum member, and where the scale-in animation ends.
 */
using Morvane;

namespace Reefrise.Tests.Kit;

public class FoundationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_live_instance_wins_and_a_duplicate_takes_its_whole_node_away(bool persists)
    {
        using var host = new TestHost();
        List<Manager> made = [];
        App.Scenes.Register(new SceneDefinition("Scene", () => new Node { Make(), Make() }));

        for (var visit = 0; visit < 2; visit++)
        {
            App.Scenes.Load("Scene");
            host.RunFrames();
        }

        // Two managers are made per visit. A persistent one lives on as number 0, while otherwise
        // the second visit starts afresh and its first, number 2, wins.
        Assert.Same(made[persists ? 0 : 2], Manager.Instance);
        Assert.Single(made, manager => manager.Node.Exists());

        Node Make()
        {
            made.Add(new Manager { isDontDestroyOnLoad = persists });
            // Each manager gets a node of its own, so removing a duplicate leaves the scene and
            // the other manager standing.
            return new Node { made[^1] };
        }
    }

    [Fact]
    public void Only_a_members_name_converts_to_it()
    {
        Assert.Equal(DayOfWeek.Friday, GameUtils.ToEnum<DayOfWeek>("fRIDAY"));
        // Enum.Parse alone would turn a numeric text into an undefined value.
        Assert.Throws<ArgumentException>(() => GameUtils.ToEnum<DayOfWeek>("77"));
    }

    [Fact]
    public void Scaling_in_ends_at_the_former_scale()
    {
        using var host = new TestHost();
        var node = host.Add(new Node().Scaled(2, 1));

        node.StartRoutine(GameUtils.ScaleInAnim(node));
        host.RunFor(seconds: 0.2f);
        // After 0.2 seconds the width is about half of 2, and after 0.4 it must be exactly the
        // scale the node had before.
        Assert.Equal(1, node.Scale.X, 0.1);
        host.RunFor(seconds: 0.2f);
        Assert.Equal(new Vector2(2, 1), node.Scale);
    }

    private sealed class Manager : Singleton<Manager>;
}
