/*
 * Opens the default playback device and keeps it supplied with sound from a Mixer. The constructor
 * gives SDL the Feed callback and a handle to the mixer; Feed finds the mixer through that handle
 * and pushes chunks until the request is met. Where no device opens, the Mixer property stays null
 * and the game goes on in silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>The default audio device, which draws on a <see cref="Engine.Mixer"/> from a thread of its own.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>
    /// Counts single floats, not frames: 512 for each channel.
    /// </summary>
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public AudioOutput()
    {
        var mixer = new Mixer();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // Native code cannot hold a managed reference, so it gets this handle, which also keeps
        // the mixer from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        if (stream is null)
        {
            Log.Warning($"No audio device ({SDL_GetError()}): playing silently.");
            return;
        }

        Mixer = mixer;
        // SDL opens the device paused, so nothing is heard before this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null where there is no device.</summary>
    public Mixer? Mixer { get; }

    public void Dispose()
    {
        // The stream goes before the handle is freed, since Feed may still look up the mixer while
        // the stream exists.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    // On a machine with no sound card, ALSA would fill the terminal with what one warning says better.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerAddress, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerAddress).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks: a request for a single byte still gets a full one, and the
        // stream keeps the surplus.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            mixer.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
