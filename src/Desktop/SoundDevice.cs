using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Halvecroft.Marlowick.Content;
using SDL;
using static SDL.SDL3;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>The speakers. They draw on the mixer from their own thread, so the music plays on while a scene loads.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 512 * Mixer.ChannelCount;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    private SoundDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixerHandle)
    {
        this.stream = stream;
        this.mixerHandle = mixerHandle;
    }

    /// <summary>Starts playing the mixer; or warns and returns null, and the game runs silent.</summary>
    public static SoundDevice? Open(Mixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.ChannelCount, freq = Mixer.SampleRate };
        var handle = new GCHandle<Mixer>(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Warning($"There is no sound device, so the game runs silent ({SDL_GetError()}).");
            handle.Dispose();
            return null;
        }

        _ = SoundLibrary.PrepareCues();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream, handle);
    }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;

        // This waits for a call of Feed that is under way, so the handle outlasts its last use.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockSamples];
        for (var bytes = 0; bytes < bytesWanted; bytes += BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
