using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>Feeds the engine's mix to the system's default output. Without one the game is silent, and runs on time.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerBlock = 512 * AudioOutput.Channels;

    private readonly SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream) => _stream = stream;

    public static SoundDevice? TryOpen()
    {
        // Asked for a card on a computer that has none, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        }

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.Channels,
            freq = AudioOutput.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, IntPtr.Zero)
            : null;
        if (stream == null)
        {
            Log.Warning($"There is no sound device ({SDL_GetError()}).");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    /// <summary>Called on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr unused, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockBytes = SamplesPerBlock * sizeof(float);
        var block = stackalloc float[SamplesPerBlock];
        for (var sent = 0; sent < bytesNeeded; sent += BlockBytes)
        {
            AudioOutput.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockBytes);
        }
    }
}
