namespace Reefrise.Core;

/// <summary>Plays the sound table's effects and music, and owns the player's switches for music, sound and vibration.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const string HomeTheme = "HOMETHEME";
    public const string BattleTheme = "BATTLETHEME";

    private const float StartFadeSeconds = 1.5f;
    private const float FadeOutSeconds = 1;
    private const float ResumeFadeSeconds = 0.5f;

    private bool soundOn;
    private bool musicOn;
    private bool vibrateOn;
    private Tween? fadeOut;

    public required Sound[] sounds { get; init; }

    /// <summary>Plays the effects.</summary>
    public AudioSource sortSource { get; } = new();

    /// <summary>Plays the music.</summary>
    public AudioSource longSource { get; } = new() { Volume = 0 };

    public bool SoundOn
    {
        get => soundOn;
        set
        {
            Player.isSoundOn = soundOn = value;
            GameManager.Instance.QuickSave();
        }
    }

    public bool MusicOn
    {
        get => musicOn;
        set
        {
            Player.isMusicOn = musicOn = value;
            GameManager.Instance.QuickSave();
        }
    }

    public bool VibrateOn
    {
        get => vibrateOn;
        set
        {
            Player.isVibrateOn = vibrateOn = value;
            GameManager.Instance.QuickSave();
        }
    }

    private static UserData Player => GameManager.Instance.userData;

    /// <summary>The manager with its two sources. It needs the player's record, and stays from its first scene on.</summary>
    public static Node Build(Sound[] sounds)
    {
        var manager = new AudioManager { sounds = sounds, isDontDestroyOnLoad = true };
        return new Node(nameof(AudioManager)) { manager, manager.sortSource, manager.longSource };
    }

    public void TurnSound(bool isTurnOn)
    {
        SoundOn = isTurnOn;
        sortSource.Mute = !isTurnOn;
    }

    public void TurnMusic(bool isTurnOn)
    {
        MusicOn = isTurnOn;
        longSource.Mute = !isTurnOn;
    }

    public void TurnVibrate(bool isTurnOn) => VibrateOn = isTurnOn;

    /// <summary>Plays an effect over those before it. The table alone decides its volume.</summary>
    public void PlaySFX(string name, float volumeScale = 1)
    {
        if (soundOn && Find(name) is { } sound)
        {
            sortSource.PlayOneShot(sound.clip, sound.volume);
        }
    }

    /// <summary>Loops a piece of music from its start, always at full volume.</summary>
    public void PlayLongSound(string name, float volumeScale = 1)
    {
        if (musicOn && Find(name) is { } sound)
        {
            longSource.Clip = sound.clip;
            longSource.Loop = true;
            FadeMusicIn(StartFadeSeconds, longSource.Play);
        }
    }

    public void PauseLongSound() => FadeMusicOut(then: longSource.Pause);

    public void UnPauseLongSound() => FadeMusicIn(ResumeFadeSeconds, longSource.UnPause);

    public void StopLongSound() => FadeMusicOut(then: longSource.Stop);

    public void ContinueLongSound() => FadeMusicIn(ResumeFadeSeconds, longSource.Play);

    /// <summary>That music is running, and not on its way out.</summary>
    public bool IsThemePlaying(string name) =>
        longSource.IsPlaying && longSource.Clip == Find(name)?.clip && fadeOut is not { IsRunning: true };

    public void PlayVibrate()
    {
        if (vibrateOn)
        {
            App.Screen.Vibrate();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Others may ask for a sound in their own start hooks, ahead of this one's.
        (soundOn, musicOn, vibrateOn) = (Player.isSoundOn, Player.isMusicOn, Player.isVibrateOn);
    }

    protected override void OnStart()
    {
        TurnSound(Player.isSoundOn);
        TurnMusic(Player.isMusicOn);
        TurnVibrate(Player.isVibrateOn);
    }

    private void FadeMusicIn(float seconds, Action start)
    {
        if (musicOn)
        {
            // Left to finish, a fade-out would halt the music that has just been asked for.
            fadeOut?.Kill();
            start();
            longSource.FadeTo(1, seconds);
        }
    }

    private void FadeMusicOut(Action then)
    {
        if (musicOn)
        {
            fadeOut?.Kill();
            fadeOut = longSource.FadeTo(0, FadeOutSeconds).Then(then);
        }
    }

    private Sound? Find(string name)
    {
        foreach (var sound in sounds)
        {
            if (sound.name == name)
            {
                return sound;
            }
        }

        return null;
    }
}
