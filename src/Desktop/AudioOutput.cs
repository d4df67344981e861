using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mazewarden.Desktop;

/// <summary>Plays the mixer on the system's default device, and follows that device. Without one the game is silent.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2;
    const int ChunkSamples = 512 * Channels;

    readonly Mixer mixer;
    GCHandle worldHandle;
    SDL_AudioStream* stream;

    public AudioOutput(World world)
    {
        mixer = world.Mixer;
        worldHandle = GCHandle.Alloc(world);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) Open();
        if (stream is null) Log.Warning($"Playing without sound: {SDL_GetError()}");

        // The devices that were there all along are announced as new ones.
        SDL_PumpEvents();
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED);
    }

    /// <summary>Stops the device without touching the game's own pause.</summary>
    public bool Suspended
    {
        get;
        set
        {
            field = value;
            if (stream is not null) _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <summary>SDL moves an open stream to a new default device; only a missing or dead one is ours to open.</summary>
    public void OnDeviceEvent(SDL_AudioDeviceEvent change)
    {
        if (change.recording) return;
        var lost = change.type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED
            && stream is not null && change.which == SDL_GetAudioStreamDevice(stream);
        if (lost) Close();
        if (stream is null) Open();
        mixer.ReportDeviceChanged();
    }

    public void Dispose()
    {
        Close();
        worldHandle.Free();
    }

    void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(worldHandle));
        if (stream is not null && !Suspended) SDL_ResumeAudioStreamDevice(stream);
    }

    void Close()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Runs on SDL's audio thread whenever the device wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint worldHandle, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        var world = (World)GCHandle.FromIntPtr(worldHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
            {
                world.Mixer.Mix(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
            }
        }
        catch (Exception error)
        {
            world.PostFailure(error); // Let into native code, it would end the process without a word.
        }
    }
}
