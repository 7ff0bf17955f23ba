/*
 * Checks how long a particle effect counts as playing and where its particles are drawn. The tests
 * share one emitter whose particles live for exactly one second, so that end times can be reckoned
 * by hand, and vary it with copies. RunUntil gives the seconds that passed until the effect ended.
 */
using SkiaSharp;

namespace Reefrise.Tests.Engine;

public sealed class ParticleTests
{
    private static readonly Emitter Dot = new("effects/glow") { Life = (1, 1), Size = (1, 1), Opacity = Envelope.Constant };

    /// <summary>
    /// Stop comes after 0.5 s. A burst then has half of its one-second life left, a stream still
    /// holds a particle born just before the stop, which lasts a full second, and a steady effect
    /// is over after 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(Emission.Burst, 0.5f)]
    [InlineData(Emission.Stream, 1)]
    [InlineData(Emission.Steady, 0.25f)]
    public void A_stopped_effect_plays_out_and_starts_anew_when_shown_again(Emission emission, float lingering)
    {
        using var host = new TestHost();
        var effect = host.Add(new ParticleEffect(Dot with { Emission = emission }));
        host.RunFor(0.5f);

        effect.Stop();
        Assert.Equal(lingering, host.RunUntil(() => !effect.IsPlaying), tolerance: 0.02f);

        // Play on a hidden effect does not set it playing; it plays once it is active again.
        effect.Deactivate();
        effect.Play();
        Assert.False(effect.IsPlaying);
        effect.Activate();
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void A_burst_waits_to_be_played_and_lasts_until_its_latest_particle_is_gone()
    {
        using var host = new TestHost();
        // The end is the longest delay plus the life, 0.5 + 1 = 1.5 s. The emitter without a delay
        // is done after 1 s and does not end the effect early.
        var effect = host.Add(new ParticleEffect(Dot, Dot with { Count = 4, Delay = (0, 0.5f) }) { PlaysWhenShown = false });
        Assert.False(effect.IsPlaying);

        effect.Play();

        Assert.Equal(1.5f, host.RunUntil(() => !effect.IsPlaying), tolerance: 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_trailing_particles_stay_behind(bool trails)
    {
        using var host = new TestHost();
        var (start, end) = (new Vector2(-2, 1), new Vector2(3, -1));
        var effect = host.Add(new ParticleEffect(Dot with { Trails = trails }).At(start));
        host.RunFrames();
        host.Screenshot().Dispose();

        effect.Position = end;
        host.RunFrames();

        // Where nothing is drawn the picture is black, so exactly one of the two places may be
        // lit: the old one with trails, the new one without.
        Assert.Equal((trails, !trails), (host.ColorAt(start) != SKColors.Black, host.ColorAt(end) != SKColors.Black));
    }
}
