/*
 * Holds every effect and theme to limits of loudness, length and smooth edges, then listens to the
 * mixed output. The test waits for the synthesis first, since the checks read finished recordings,
 * and hands each row to CheckEffect or CheckTheme by its type.
 */
using Reefrise.Core;
using Reefrise.Tests.Engine;

namespace Reefrise.Tests.Core;

/// <summary>Measures the shipped sounds. Synthesising them takes seconds, so one game serves every check.</summary>
public sealed class SoundQualityTests
{
    private static readonly string[] Frequent = ["MAKEGOLD", "COINSELL", "COINUP", "EATFOOD", "SPINTICK"];

    [Fact]
    public async Task The_shipped_sounds_are_clean_even_and_silenced_by_their_switches()
    {
        var mixer = new Mixer();
        using var game = TestGame.AtHome(options: new TestOptions { Mixer = mixer });
        await App.Audio.Synthesis;
        game.RunFor(2);
        var manager = AudioManager.Instance;

        Assert.Empty(game.Logged(LogLevel.Error));
        Assert.All(manager.sounds.Where(row => row.type == Sound.Type.EFFECT), CheckEffect);
        Assert.All(manager.sounds.Where(row => row.type == Sound.Type.MUSIC), CheckTheme);

        foreach (var row in manager.sounds.Where(row => row.type == Sound.Type.EFFECT))
        {
            // All effects start at the same moment, the hardest case for the mixer: the sum must
            // stay loud yet peak no higher than 0.9.
            manager.PlaySFX(row.name);
        }

        Assert.InRange(mixer.Hear(0.5f).Peak(), 0.5f, 0.9f);

        manager.TurnSound(false);
        manager.TurnMusic(false);
        // Skips the first 1000 values, so a short tail after the switches turn is allowed.
        Assert.Equal(0, mixer.Hear(0.5f)[1000..].Peak());
    }

    private static void CheckEffect(Sound row)
    {
        var recording = Assert.IsType<Recording>(row.clip.Recording);
        var frames = recording.Frames();
        // Adds the row's volume in decibels: a volume of 0.5 lowers the level by about 6.
        var level = Loudness.Of(recording) + 20 * MathF.Log10(row.volume);
        var isFrequent = Frequent.Contains(row.name);

        Assert.InRange(frames.Peak(), 0, 0.9f);
        // The last 20 frames and the first must be almost silent, or the effect would click as it
        // starts or stops.
        Assert.InRange(frames[^20..].Append(frames[0]).Peak(), 0, 0.005f);
        Assert.InRange(level, isFrequent ? -27 : -21.5f, isFrequent ? -21 : -14);
        Assert.InRange((float)frames.Length / Mixer.SampleRate, 0.1f, isFrequent ? 0.5f : 3.5f);
    }

    private static void CheckTheme(Sound row)
    {
        var recording = Assert.IsType<Recording>(row.clip.Recording);
        var frames = recording.Frames();

        // The division is between integers, so a theme of 60.9 seconds still counts as 60.
        Assert.InRange(frames.Length / Mixer.SampleRate, 30, 60);
        Assert.InRange(Loudness.Of(recording), -24, -21);

        // No step across the seam is larger than the music's own steps just before it.
        Assert.InRange(Listening.LargestJump([frames[^1], frames[0]]), 0, frames[^500..].LargestJump());
        // Fifths of a second are checked one by one to find gaps and peaks. The last is left out
        // because it may be shorter than the rest.
        Assert.All(frames.Chunk(Mixer.SampleRate / 5).SkipLast(1), stretch => Assert.InRange(stretch.Peak(), 0.01f, 0.9f));
    }
}
