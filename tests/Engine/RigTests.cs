/*
 * Checks the timing, the queue and the drawing of animated fish pictures. Tests start an animation
 * by name, let the host run, and look at which animation is current or whether it is complete. The
 * expected times follow from AttackSeconds, the length of the "attack" animation at normal speed,
 * divided by whichever speeds apply.
 */
using Reefrise.Theme;

namespace Reefrise.Tests.Engine;

public sealed class RigTests
{
    private const float AttackSeconds = 0.46f;

    /// <summary>
    /// The three speeds multiply: in the last case 0.46 / (2 × 1.5 × 0.7) is about 0.219 s. The
    /// change is only seen at a frame, so it may show up to one frame late, but not early.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 1, 1)]
    [InlineData(1, 0.5f, 1)]
    [InlineData(2, 1.5f, 0.7f)]
    public void A_queued_animation_follows_on_time_without_being_drawn(float timeScale, float speed, float clockScale)
    {
        using var host = new TestHost();
        var rig = host.Add(new FishPicture { TimeScale = timeScale });
        App.Clock.TimeScale = clockScale;

        rig.Play("attack", speed: speed);
        rig.Queue("idle", loop: true);

        var expected = AttackSeconds / (timeScale * speed * clockScale);
        Assert.InRange(host.RunUntil(() => rig.Animation == "idle"), expected - 0.001f, expected + TestHost.FrameSeconds);
    }

    [Fact]
    public void A_fish_is_drawn_in_one_call_whatever_look_it_wears()
    {
        using var host = new TestHost();
        var fish = new FishPicture("7").Sized(400, 300);
        host.Add(new Canvas { fish });

        using var calm = host.Screenshot();
        Assert.Equal(1, host.Loop.DrawsLastFrame);

        // The hurt look must alter the picture without costing a second draw call. Both pictures
        // are kept until the end so that their bytes can be compared.
        fish.IsHurt = true;
        using var hurt = host.Screenshot();
        Assert.Equal(1, host.Loop.DrawsLastFrame);
        Assert.NotEqual(calm.Bytes, hurt.Bytes);
    }

    [Fact]
    public void A_change_of_speed_counts_from_then_on_and_a_hidden_rig_waits()
    {
        using var host = new TestHost();
        var rig = host.Add(new FishPicture());
        rig.Play("attack");
        host.RunFor(0.2f);

        // After 0.2 s there are 0.26 s left, which take 0.065 s at speed 4. Were the new speed
        // applied to the past as well, 0.2 × 4 = 0.8 s would already exceed the length and the rig
        // would be complete below. The second spent hidden does not count either.
        rig.TimeScale = 4;
        rig.Deactivate();
        host.RunFor(1);
        rig.Activate();

        Assert.False(rig.IsComplete);
        host.RunFor(0.07f);
        Assert.True(rig.IsComplete);
    }

    [Fact]
    public void Playing_drops_the_queue_and_releases_whoever_waits()
    {
        using var host = new TestHost();
        var rig = host.Add(new FishPicture());
        rig.Bite();
        var waiting = rig.StartRoutine([rig.Completion()]);
        host.RunFor(0.2f);
        Assert.True(waiting.IsRunning);

        // A looped animation does not come to an end, so the waiting routine can only be let go by
        // the call to Play itself. Two seconds later the loop is still current, which shows that
        // nothing queued earlier has followed.
        rig.Play("attack", loop: true);
        host.RunFrames();
        Assert.False(waiting.IsRunning);
        host.RunFor(2);
        Assert.Equal("attack", rig.Animation);
    }

    [Fact]
    public void Under_a_takeover_only_its_own_rigs_go_on()
    {
        using var host = new TestHost();
        var outside = host.Add(new FishPicture());
        host.Add(new Interlude { new FishPicture().As(out var inside) });
        outside.Play("attack");
        inside.Play("attack");

        // One second is more than twice the length of the attack, so the outside rig is incomplete
        // only because it was held.
        host.RunFor(1);

        Assert.Equal((false, true), (outside.IsComplete, inside.IsComplete));
    }

    /// <summary>
    /// Advance does nothing, so the rig inside goes on without any help from it.
    /// </summary>
    private sealed class Interlude : Takeover
    {
        public override void Advance(float seconds) { }
    }
}
