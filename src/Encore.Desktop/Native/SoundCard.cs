using SDL;
using static SDL.SDL3;

namespace Encore.Desktop.Native;

/// <summary>The default sound device. Each voice is a stream of its own, and SDL mixes them.</summary>
public sealed unsafe class SoundCard : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device;

    private SoundCard(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>Null when there is no device, and the game is to play in silence.</summary>
    public static SoundCard? Open()
    {
        // On a machine with no sound card ALSA complains on standard error, so there only sound servers are asked.
        if (OperatingSystem.IsLinux() && SDL_GetHint(SDL_HINT_AUDIO_DRIVER) is null && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) is not 0 and var device)
            return new SoundCard(device);
        Log.Warning($"no sound: {SDL_GetError()}");
        return null;
    }

    public IAudioStream? Open(float pitch)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream is not null && SDL_SetAudioStreamFrequencyRatio(stream, pitch) && SDL_BindAudioStream(device, stream))
            return new Voice(stream);
        SDL_DestroyAudioStream(stream);
        return null;
    }

    public void Dispose() => SDL_CloseAudioDevice(device);

    private sealed class Voice(SDL_AudioStream* stream) : IAudioStream
    {
        // SDL holds back a few samples for resampling until it is told that no more will come, and a voice never says so.
        private const int HeldBack = 64;

        public int QueuedSamples => Math.Max(0, SDL_GetAudioStreamQueued(stream) / sizeof(short) - HeldBack);

        public void SetVolume(float volume) => SDL_SetAudioStreamGain(stream, volume);

        public void Queue(ReadOnlySpan<short> samples)
        {
            fixed (short* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(short));
        }

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}
