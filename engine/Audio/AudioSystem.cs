namespace Reefrise.Engine;

/// <summary>The game's clips and their way to the mixer. Without a mixer nothing is synthesised and nothing is kept.</summary>
public sealed class AudioSystem
{
    private readonly Mixer? mixer;
    private readonly Dictionary<string, AudioClip> clips = [];

    internal AudioSystem(Mixer? mixer) => this.mixer = mixer;

    /// <summary>Raised for each clip that a source is told to play, whether or not there is a device to hear it on.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>The clip of a recipe: "effects/merge" is content/sound/effects/merge.json.</summary>
    public AudioClip Clip(string name) => clips.TryGetValue(name, out var clip) ? clip : clips[name] = new AudioClip(name);

    internal void Hold(bool held) => mixer?.IsHeld = held;

    internal void Start(Playback playback)
    {
        mixer?.Add(playback);
        Played?.Invoke(playback.Clip);
    }

    internal void StartOneShot(AudioSource source, AudioClip clip, float volume)
    {
        if (clip.Recording is not null)
        {
            mixer?.Add(new Playback(source, clip, volume) { IsOneShot = true });
        }

        Played?.Invoke(clip);
    }
}
