namespace Reefrise.Engine;

/// <summary>Plays one long <see cref="Clip"/>, and any number of overlapping one-shots, under one volume and one mute.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>The long clip is running, or will as soon as it has been synthesised.</summary>
    public bool IsPlaying => playback is { IsOver: false } && !IsPaused;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the long clip before it.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            playback = new Playback(this, Clip, 1) { Loops = Loop };
            App.Audio.Start(playback);
        }
    }

    /// <summary>A clip that is not ready yet is left out: played late, it would belong to nothing on screen.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => App.Audio.StartOneShot(this, clip, volume);

    public void Pause() => IsPaused = true;

    public void UnPause() => IsPaused = false;

    public void Stop()
    {
        playback?.Stop();
        playback = null;
        IsPaused = false;
    }

    public Tween FadeTo(float to, float duration) =>
        Tweening.Number(this, TweenChannel.Value, () => Volume, volume => Volume = volume, to, duration);

    protected override void OnDisable() => Stop();
}
