/*
 * Checks tweens and ease curves by advancing Host a set number of frames or seconds and then
 * reading the node. Where completion matters, a tween gets a Note through Then, and AssertCalls
 * compares which notes were made and in what order. Durations and run times are picked so that the
 * expected value can be worked out by hand.
 */
namespace Reefrise.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_tween_runs_on_an_inactive_node_and_ends_silently_with_a_destroyed_one()
    {
        var (inactive, destroyed) = (Host.Add(new Node().Inactive()), Host.Add(new Node()));
        inactive.MoveXTo(100, duration: 1, Ease.Linear).Then(Note("inactive"));
        destroyed.MoveXTo(100, duration: 1, Ease.Linear).Then(Note("destroyed"));

        // The 29 and 31 frames together make up the one second of both tweens. The destroyed node
        // has to stay at 50, half way, without its note being made.
        Host.RunFrames(29);
        destroyed.Destroy();
        Host.RunFrames(31);

        AssertCalls("inactive");
        Assert.Equal(100, inactive.Position.X);
        Assert.Equal(50, destroyed.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void Of_two_tweens_on_one_property_the_later_wins_and_both_complete()
    {
        var node = Host.Add(new Node());
        node.ScaleTo(5, duration: 2).Then(Note("earlier"));
        node.FadeTo(0, duration: 2);
        Host.RunFor(seconds: 0.5f);

        node.ScaleTo(0.5f, duration: 0.5f).Then(Note("later"));
        Host.RunFor(seconds: 1.5f);

        // The later tween ends at 0.5 + 0.5 = 1 s, the earlier at its own 2 s, though it no longer
        // writes the scale.
        AssertCalls("later", "earlier");
        Assert.Equal((new Vector2(0.5f), 0), (node.Scale, node.Alpha));
    }

    [Fact]
    public void An_endless_tween_ends_when_another_takes_its_property()
    {
        var node = Host.Add(new Node());
        var pulse = node.ScaleTo(2, duration: 1).Looped(swing: true);
        Host.RunFor(seconds: 6);
        // A swing takes 1 s out and 1 s back, so 6 s are three whole rounds.
        AssertNear(Vector2.One, node.Scale);

        node.ScaleTo(3, duration: 1);
        Host.RunFrames();

        Assert.False(pulse.IsRunning);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_when_it_begins()
    {
        var node = Host.Add(new Node());
        node.MoveXTo(100, duration: 1, Ease.Linear).Delayed(1);
        Host.RunFor(seconds: 0.5f);

        node.At(60, 7);
        Host.RunFor(seconds: 1);

        // At 1.5 s the tween is half way from 60 to 100. A start read at creation would give 50.
        AssertNear(new Vector2(80, 7), node.Position);
    }

    [Fact]
    public void Overlapping_shakes_leave_nothing_behind()
    {
        var node = Host.Add(new Node().Rotated(10));
        node.ShakeRotation(duration: 1, strength: 20);
        Host.RunFor(seconds: 0.3f);
        // The second shake must begin while the node is turned away from 10, or a wrongly
        // remembered rest position would go unnoticed.
        Assert.NotEqual(10, node.Rotation, tolerance: 1f);

        node.ShakeRotation(duration: 1, strength: 20);
        Host.RunFor(seconds: 1);

        Assert.Equal(10, node.Rotation, tolerance: 0.01f);
    }

    [Fact]
    public void Eases_have_their_shapes_and_no_jumps()
    {
        (Ease Ease, float AtAQuarter)[] eases =
        [
            (Ease.OutQuad, 0.4375f), (Ease.OutCubic, 0.578f), (Ease.InOutSine, 0.146f), (Ease.InBack, -0.064f),
            (Ease.OutBack, 0.817f), (Ease.InOutBack, -0.1f), (Ease.OutBounce, 0.473f),
            (Ease.Through((0, 0, 0), (0.25f, 1.2f, 0), (1, 1, 0)), 1.2f),
        ];

        Assert.All(eases, row =>
        {
            Assert.Equal(row.AtAQuarter, row.Ease.At(0.25f), tolerance: 0.001f);
            // A step of 1/500 may change the value by 0.02, which allows a slope of up to 10 but
            // no break in the curve.
            var jumps = Enumerable.Range(0, 500).Select(i => MathF.Abs(row.Ease.At((i + 1) / 500f) - row.Ease.At(i / 500f)));
            Assert.InRange(jumps.Max(), 0, 0.02f);
        });
    }
}
