namespace Reefrise.Engine;

/// <summary>The game's clips and their way to the mixer. Without a mixer nothing is synthesised and nothing is kept.</summary>
public sealed class AudioSystem : IDisposable
{
    private readonly ContentFolder content;
    private readonly Mixer? mixer;
    private readonly Synthesiser synthesiser;
    private readonly Dictionary<string, AudioClip> clips = [];
    private volatile bool isDisposed;

    internal AudioSystem(ContentFolder content, Mixer? mixer)
    {
        this.content = content;
        this.mixer = mixer;
        synthesiser = new Synthesiser(content);
    }

    /// <summary>Raised for each clip that a source is told to play, whether or not there is a device to hear it on.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Ends when every clip asked for so far has been synthesised.</summary>
    public Task Synthesis { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// The clip of a recipe: "effects/merge" is content/sound/effects/merge.json. Clips are synthesised in the background,
    /// one at a time, in the order in which they were first asked for.
    /// </summary>
    public AudioClip Clip(string name)
    {
        if (clips.TryGetValue(name, out var known))
        {
            return known;
        }

        if (!content.Has(Synthesiser.FileOf(name)))
        {
            throw new ContentException(Synthesiser.FileOf(name), "there is no such recipe");
        }

        var clip = clips[name] = new AudioClip(name);
        if (mixer is not null)
        {
            Synthesis = Synthesis.ContinueWith(_ => Synthesise(clip), TaskScheduler.Default);
        }

        return clip;
    }

    public void Dispose() => isDisposed = true;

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

    private void Synthesise(AudioClip clip)
    {
        try
        {
            clip.Recording = isDisposed ? null : synthesiser.Render(clip.Name);
        }
        catch (Exception error)
        {
            // One bad recipe costs its own sound and no other.
            Log.Error($"The sound {clip} stays silent: {error.Message}");
        }
    }
}
