/*
 * Plays a Mixer through SDL's default playback device. TryOpen starts the audio subsystem and
 * opens a stream, and SDL then calls Feed from its audio thread when the stream wants samples. The
 * handle passed along as user data leads Feed back to the managed Mixer. An instance owns the
 * stream, the handle and its hold on the subsystem until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brewtide.Desktop;

/// <summary>The speakers, which draw on a <see cref="Mixer"/> from a thread of their own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counted in floats across the channels, not in frames: two channels would make it 1024
    /// floats, or 4096 bytes.
    /// </summary>
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens the stream's device paused, so without this Feed would not be called.
        SetPaused(false);
    }

    public Mixer Mixer => mixer.Target;

    /// <summary>Opens the default device; null where there is none, and then nothing need be mixed at all.</summary>
    public static SoundDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // Native code holds only a number, which the garbage collector can't see, so the handle
        // keeps the Mixer reachable.
        var mixer = new GCHandle<Mixer>(new Mixer());
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is not null)
        {
            return new SoundDevice(stream, mixer);
        }

        mixer.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // Destroying the stream also closes its device and ends the calls to Feed, so the handle
        // that Feed reads must be freed after it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var block = stackalloc float[BlockSamples];
        // Whole blocks are mixed, so the last may exceed the need and stays queued in the stream:
        // with blocks of 4096 bytes, a need of 5000 puts 8192. A need of zero puts nothing.
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
