/*
 * Plays clips through an AudioSource on a node in a TestHost and measures what the Mixer gives
 * out. Hear pulls frames from the mixer in place of a device, so playback moves on only by the
 * seconds a test asks for, and successive calls continue one another. ClipOf builds a clip from a
 * function of time, mostly a constant level, so that the level heard tells which clips are
 * sounding.
 */
namespace Reefrise.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly AudioSource source = new();
    private readonly TestHost host;

    public MixerTests()
    {
        host = new TestHost(new TestOptions { Mixer = mixer });
        host.Add(new Node("Speaker") { source });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_shots_overlap_but_twelve_copies_in_one_moment_sound_as_one()
    {
        var clip = ClipOf(1, _ => 0.25f);
        for (var fish = 0; fish < 12; fish++)
        {
            source.PlayOneShot(clip);
        }

        // Added up, the twelve copies would reach 3.
        Assert.Equal(0.25f, mixer.Hear(0.5f).Peak());

        source.PlayOneShot(clip, 0.5f);
        // Half a second later the same clip does overlap: 0.25 + 0.125.
        Assert.Equal(0.375f, mixer.Hear(0.25f).Peak());
        // At 1.25 s the first shot is over and the half-volume one remains. It ends at 1.5 s,
        // before the last measurement.
        Assert.Equal(0.125f, mixer.Hear(0.5f)[^1].X);
        Assert.Equal(0, mixer.Hear(0.5f)[^1].X);
    }

    [Fact]
    public void A_mix_that_is_far_too_loud_is_turned_down_unclipped_and_the_level_comes_back()
    {
        source.PlayOneShot(ClipOf(3, _ => 0.125f));
        // Eight separate clips, so they are not merged like copies of one, and their sum peaks
        // near 8.
        for (var i = 0; i < 8; i++)
        {
            source.PlayOneShot(ClipOf(0.5f, time => MathF.Sin(MathF.Tau * 100 * time)));
        }

        var heard = mixer.Hear(2);

        Assert.InRange(heard.Peak(), 0.8f, 0.9f);

        // Cut off rather than turned down, the wave would be eight times as steep as a full-scale one.
        Assert.InRange(heard[1000..20000].LargestJump(), 0, MathF.Tau * 100 / Mixer.SampleRate);
        Assert.Equal(0.125f, heard[^1].X, 0.001f);
    }

    [Theory]
    [InlineData("pause", 0.2f)]
    [InlineData("minimise", 0.2f)]
    [InlineData("mute", 0.7f)]
    [InlineData("stop", 0.1f)]
    public void Music_falls_silent_and_returns_without_a_click(string way, float expectedPlace)
    {
        // The level rises with the time, so it tells the place in the clip.
        const float Floor = 0.125f;
        source.Clip = ClipOf(0.75f, time => Floor + time);
        source.Play();
        Action<bool> silence = way switch
        {
            "pause" => on => (on ? source.Pause : (Action)source.UnPause)(),
            "stop" => on => (on ? source.Stop : (Action)source.Play)(),
            "mute" => on => source.Mute = on,
            _ => host.Loop.SetPaused,
        };

        // The clip's place after 0.1 s, 0.5 s of silence and 0.1 s is 0.2 if it was held, 0.7 if
        // it ran on unheard, and 0.1 if it started over.
        var before = mixer.Hear(0.1f);
        silence(true);
        var during = mixer.Hear(0.5f);
        silence(false);
        var after = mixer.Hear(0.1f);

        Assert.Equal(Vector2.Zero, during[^1]);
        Assert.Equal(expectedPlace, after[^1].X - Floor, 0.02f);
        // Joining the three parts tests the seams too. With a level of at least 0.125, an abrupt
        // cut would far exceed 0.002.
        Assert.InRange(Listening.LargestJump([.. before, .. during, .. after]), 0, 0.002f);
    }

    [Fact]
    public void Music_that_is_not_ready_starts_when_it_is_and_loops_while_a_late_effect_is_dropped()
    {
        var (music, effect) = (new AudioClip("music"), new AudioClip("effect"));
        (source.Clip, source.Loop) = (music, true);
        source.Play();
        source.PlayOneShot(effect);
        Assert.Equal(0, mixer.Hear(1).Peak());

        music.Recording = ClipOf(0.1f, _ => 0.25f).Recording;
        effect.Recording = ClipOf(1, _ => 0.5f).Recording;

        // A level of 0.25 means music without the effect, and the 0.1 s clip has to loop to last.
        Assert.All(mixer.Hear(0.5f)[1000..], frame => Assert.Equal(0.25f, frame.X));
    }

    [Fact]
    public async Task Clips_are_synthesised_only_where_there_is_a_device()
    {
        var heard = App.Audio.Clip("effects/bite");
        await App.Audio.Synthesis;
        Assert.NotNull(heard.Recording);
        // The class's Dispose calls this again after the test, so a second call must be harmless.
        host.Dispose();

        using var silent = new TestHost();
        var unheard = App.Audio.Clip("effects/bite");
        await App.Audio.Synthesis;
        Assert.Null(unheard.Recording);
    }

    /// <summary>
    /// Both channels carry the same value, so the tests may read X alone.
    /// </summary>
    private static AudioClip ClipOf(float seconds, Func<float, float> wave)
    {
        var recording = new Recording((int)(seconds * Mixer.SampleRate));
        for (var i = 0; i < recording.Length; i++)
        {
            recording[i] = new Vector2(wave((float)i / Mixer.SampleRate));
        }

        return new AudioClip("wave") { Recording = recording };
    }
}
