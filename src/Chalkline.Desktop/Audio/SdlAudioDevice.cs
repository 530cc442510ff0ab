using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Chalkline.Engine.Audio.Mixing;
using SDL;
using static SDL.SDL3;

namespace Chalkline.Desktop.Audio;

/// <summary>The desktop's default sound output. SDL asks for frames on its own thread, and converts them for the hardware.</summary>
public sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int FramesPerChunk = 512;

    private GCHandle<Mixer> _mixerHandle;
    private SDL_AudioStream* _stream;

    private SdlAudioDevice()
    {
        _mixerHandle = new(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioFormat.Channels, freq = AudioFormat.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null on a machine without sound, where the game plays on in silence.</summary>
    public static SdlAudioDevice? TryOpen()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new SdlAudioDevice();
        if (device._stream is null)
        {
            device.Dispose();
            return null;
        }

        device.SetPaused(false);
        return device;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        if (!_mixerHandle.IsAllocated)
            return;

        // This waits for a feed that is under way, so the mixer can be let go afterwards.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mixerHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc Vector2[FramesPerChunk];
        for (var left = (bytesNeeded + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= FramesPerChunk)
        {
            var count = Math.Min(left, FramesPerChunk);
            mixer.Render(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(Vector2));
        }
    }
}
