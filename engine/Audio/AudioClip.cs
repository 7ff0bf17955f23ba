using System.Text.Json.Serialization;

namespace Reefrise.Engine;

/// <summary>A sound, known by the name of its recipe. It can be handed round and played before it has been synthesised.</summary>
[JsonConverter(typeof(AudioClipConverter))]
public sealed class AudioClip(string name)
{
    private volatile Recording? recording;

    public string Name => name;

    /// <summary>Null until the sound has been synthesised, which never happens without an audio device.</summary>
    public Recording? Recording
    {
        get => recording;
        set => recording = value;
    }

    public override string ToString() => name;
}
