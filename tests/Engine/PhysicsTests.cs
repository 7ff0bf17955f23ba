/*
 * Checks triggers, overlap queries and the drawing of moving bodies against a running host.
 * Trigger builds a node whose handler writes the name of whatever enters into the shared entries
 * list, which is never emptied, so the counts add up over a test. Simulated time passes only
 * through RunFor and Tick, while overlap queries are answered without running a frame.
 */
namespace Reefrise.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> entries = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_reports_an_entry_once_and_anew_after_either_side_was_switched_off()
    {
        var trigger = host.Add(Trigger(new CircleCollider(1)));
        // Both radii are 1, so they touch when the centres are 2 apart: 3 units of way at 10 a
        // second, or 0.3 s. At 0.25 s the visitor is still at 2.5, and at 0.5 s it has reached the
        // trigger's centre, where it is stopped.
        var visitor = host.Add(new Node("visitor") { new Body { Velocity = new(-10, 0) }, new CircleCollider(1) }.At(5, 0));
        host.RunFor(0.25f);
        Assert.Empty(entries);

        host.RunFor(0.25f);
        visitor.Require<Body>().Velocity = Vector2.Zero;
        Assert.Equal(["visitor"], entries);

        // The two still overlap, and only being switched off and on makes the entry count as new.
        // One entry from before plus one for each side gives 3.
        foreach (var node in (Node[])[trigger, visitor])
        {
            node.Deactivate();
            node.Activate();
            host.RunFor(0.1f);
        }

        Assert.Equal(3, entries.Count);
    }

    [Fact]
    public void Own_colliders_other_layers_and_nodes_switched_off_earlier_in_the_step_are_not_met()
    {
        // All shapes lie on the same spot, so only the rules keep entries out. The collider of the
        // trigger's own body has the sensed layer but is its own, and layer 4 is not sensed. The
        // first prey met switches both off, so the other one is no longer reported; which comes
        // first is left open.
        Node[] prey = [.. ((string[])["a", "b"]).Select(name => new Node(name) { new CircleCollider(1) { Layer = 2 } })];
        var mouth = Trigger(new CircleCollider(1) { Senses = 2 }, () => Array.ForEach(prey, node => node.Deactivate()));
        host.Add(new Node("own") { new Body(), new CircleCollider(1) { Layer = 2 }, mouth });
        host.Add(new Node("other layer") { new CircleCollider(1) { Layer = 4 }, prey.AsEnumerable() });

        host.RunFor(0.1f);

        Assert.Contains(Assert.Single(entries), (string[])["a", "b"]);
    }

    [Fact]
    public void A_query_finds_exactly_the_shapes_that_overlap_whatever_their_size_and_scale()
    {
        // The fixed seed gives the same places on each run. Six of the 300 circles are scaled to
        // 15 among others of 0.5 to 2.5, which puts very unequal sizes into one query.
        var random = new RandomSource(7);
        var area = new Rect(-40, -40, 40, 40);
        var circles = Enumerable.Range(0, 300)
            .Select(i => new Node { new CircleCollider(1) }.At(random.PointIn(area)).Scaled(i % 50 == 0 ? 15 : 0.5f + (i % 3)))
            .Select(host.Add)
            .ToList();
        var box = host.Add(new Node { new BoxCollider(new(4, 2)) }.At(100, 0).Scaled(2));
        List<Collider> found = [];

        foreach (var radius in (float[])[0, 1.5f, 9, 60])
        {
            var centre = random.PointIn(new Rect(-20, -20, 20, 20));
            App.Physics.OverlapCircle(centre, radius, found);
            // The colliders have radius 1, so the node's scale is the radius in the world. Radius
            // 0 asks for the circles that hold a point.
            var expected = circles.Where(circle => Vector2.Distance(circle.Position, centre) <= radius + circle.Scale.X);
            // The order of the results is not part of the check, so they are sorted by creation.
            // found is used again for each query, so anything left over from the last one would
            // show up here.
            Assert.Equal(expected, found.Select(collider => collider.Node).OrderBy(circles.IndexOf));
        }

        // The scaled box is 8 by 4 and ends at x = 104, y = 2. From 104.9 the side is 0.9 away and
        // is met. The next point is 0.9 off in both directions, about 1.27 from the corner, and
        // must miss, although the circle's bounding square overlaps the box.
        Assert.Same(box, App.Physics.OverlapCircle(new(104.9f, 0), 1, Collider.AllLayers)?.Node);
        Assert.Null(App.Physics.OverlapCircle(new(104.9f, 2.9f), 1, Collider.AllLayers));
    }

    /// <summary>
    /// A step is 0.02 s and moves the body by 0.12, but a frame at 144 a second lasts only about
    /// 0.007 s, so many frames have no step of their own. The drawn place must still advance by
    /// about 0.042 in each of them, and by 0.1 at 60 frames.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_body_is_drawn_moving_evenly_between_its_steps(int framesPerSecond)
    {
        var node = host.Add(new Node { new Body { Velocity = new(6, 0) } });
        host.RunFor(0.1f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = node.DrawnWorldMatrix.Translation.X;
            host.Tick(1f / framesPerSecond);
            Assert.Equal(6f / framesPerSecond, node.DrawnWorldMatrix.Translation.X - before, tolerance: 0.001f);
        }
    }

    private Node Trigger(Collider collider, Action? then = null) => new()
    {
        collider,
        new Handler(other =>
        {
            // The name is written before the action runs, so an entry is kept even if the action
            // switches nodes off.
            entries.Add(other.Node.Name);
            then?.Invoke();
        }),
    };

    private sealed class Handler(Action<Collider> entered) : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider other) => entered(other);
    }
}
