/*
 * Opens a playback stream whose callback, Feed, mixes samples whenever SDL asks for more. Open
 * hands the mixer to native code as a GCHandle, and the instance then owns both handle and stream
 * until Dispose. SetPaused starts and stops the flow.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillbake.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Quillbake.Desktop;

/// <summary>Feeds the mixer's output to the default sound device, on the device's own thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerChunk = 512 * SoundMixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;
    /// <summary>
    /// SDL opens a device stream paused, so the first SetPaused(false) sees a change and starts
    /// playback.
    /// </summary>
    private bool isPaused = true;

    private SoundDevice(SDL_AudioStream* stream, GCHandle mixerHandle)
    {
        this.stream = stream;
        this.mixerHandle = mixerHandle;
    }

    /// <summary>Null when there is no device; the game then plays silently.</summary>
    public static SoundDevice? Open(SoundMixer mixer)
    {
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMixer.Channels, freq = SoundMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            handle.Free();
            Console.WriteLine("No sound device; playing silently.");
            return null;
        }

        mixer.Connect();
        return new SoundDevice(stream, handle);
    }

    public void SetPaused(bool pause)
    {
        if (pause != isPaused)
        {
            isPaused = pause;
            _ = pause ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed finds the mixer through the handle for as long as
        // the stream lives.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int FrameBytes = SoundMixer.Channels * sizeof(float);
        var mixer = (SoundMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[SamplesPerChunk];
        // Rounds up to whole frames, so the channels stay aligned. With two channels a frame is 8
        // bytes: 4100 bytes become 513 frames, or 1026 floats, mixed as 1024 and then 2.
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes * SoundMixer.Channels; left > 0; left -= SamplesPerChunk)
        {
            var count = Math.Min(left, SamplesPerChunk);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
