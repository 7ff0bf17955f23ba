/*
 * Checks which clips the audio manager plays, how its music fades and how its switches persist.
 * Tests gather the names of started clips through Listen and compare them with the expected order,
 * or read the long source's playing state and volume at chosen moments of a fade.
 */
using Reefrise.Core;

namespace Reefrise.Tests.Core;

public sealed class AudioManagerTests
{
    private static AudioManager Manager => AudioManager.Instance;

    [Fact]
    public void Every_named_operation_plays_its_own_row_and_every_effect_has_one()
    {
        using var game = TestGame.AtHome();
        var heard = Listen();
        var effects = Manager.sounds.Where(row => row.type == Sound.Type.EFFECT).ToList();
        var operations = typeof(AudioManager).GetMethods().ToLookup(method => method.Name.ToUpperInvariant());

        // Pairs each effect row with a method by name, so EATFOOD needs an operation called
        // PlayEatFood in any casing. Single fails when that method is missing or overloaded.
        effects.ForEach(row => operations[$"PLAY{row.name}"].Single().Invoke(Manager, null));
        // Unknown names must neither throw nor play: the comparison below would show an extra
        // clip.
        Manager.PlaySFX("NO SUCH SOUND");
        Manager.PlayLongSound("NO SUCH MUSIC");

        Assert.Equal(36, heard.Distinct().Count());
        Assert.Equal(effects.Select(row => row.clip.Name), heard);
    }

    [Fact]
    public void Each_scene_starts_its_theme_unless_that_already_plays()
    {
        using var game = TestGame.Start();
        var heard = Listen();
        game.RunUntilScene(SceneNames.Home);
        Load(game, SceneNames.Gameplay);
        Manager.PauseLongSound();
        // The battle theme starts a second time here because it was paused. The later load of home
        // adds no entry, since PlayHomeTheme already has that theme playing.
        Load(game, SceneNames.Gameplay);
        Manager.PlayHomeTheme();
        Load(game, SceneNames.Home);

        Assert.Equal(["music/home", "music/battle", "music/battle", "music/home"], heard.Where(name => name.StartsWith("music")));
        Assert.Single(game.FindAll<AudioManager>());
    }

    [Fact]
    public void Music_pauses_when_its_fade_ends_unless_it_was_resumed_meanwhile()
    {
        using var game = TestGame.AtHome();
        var music = Manager.longSource;
        game.RunFor(2);

        Manager.PauseLongSound();
        game.RunFor(0.9f);
        Assert.True(music.IsPlaying);
        // The source keeps playing while it fades and stops between 0.9 and 1.1 seconds after the
        // call.
        game.RunFor(0.2f);
        Assert.Equal((false, 0), (music.IsPlaying, music.Volume));

        Manager.UnPauseLongSound();
        game.RunFor(0.55f);
        Assert.Equal((true, 1), (music.IsPlaying, music.Volume));

        Manager.PauseLongSound();
        game.RunFor(0.3f);
        // Resuming in the middle of the fade must also cancel the pause due at its end, so the
        // test runs well past that moment.
        Manager.UnPauseLongSound();
        game.RunFor(2);
        Assert.Equal((true, 1), (music.IsPlaying, music.Volume));
    }

    [Fact]
    public void The_switches_are_saved_at_once_and_a_refused_theme_does_not_start_by_itself()
    {
        using var game = TestGame.AtHome();
        Manager.TurnMusic(false);
        Manager.TurnSound(false);
        Manager.TurnVibrate(false);
        // A killed game gets no chance to save on its way out, so the switches must have been
        // written when they were turned.
        game.Restart(killed: true).RunFrames();
        Assert.Equal((false, false, false), (Manager.MusicOn, Manager.SoundOn, Manager.VibrateOn));

        var heard = Listen();
        Manager.PlayBite();
        Manager.PlayHomeTheme();
        // Turning the switches back on must not bring back what was refused before, so the merge
        // is the only clip heard.
        Manager.TurnMusic(true);
        Manager.TurnSound(true);
        Manager.PlayMerge();

        Assert.Equal(["effects/merge"], heard);
        Assert.False(Manager.longSource.IsPlaying);
    }

    private static List<string> Listen()
    {
        var heard = new List<string>();
        // Clips count from this call on, in the order in which they start.
        App.Audio.Played += clip => heard.Add(clip.Name);
        return heard;
    }

    private static void Load(TestGame game, string scene)
    {
        App.Scenes.Load(scene);
        game.RunFor(0.6f);
    }
}
