/*
 * Plays clips through SDL, with one stream for each voice, bound to a single playback device.
 * Start creates a voice and keeps it in a list, and Update has to be called regularly, since it
 * refills loops and drops finished voices.
 */
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The default sound device. Each voice is a stream of its own, which SDL resamples and mixes.</summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly List<Voice> voices = [];

    private SdlAudio(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>None when the machine has no sound device; the game then runs silently.</summary>
    public static SdlAudio? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return device == 0 ? null : new SdlAudio(device);
    }

    public IVoice Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(device, clip, volume, pitch, loop);
        voices.Add(voice);
        return voice;
    }

    /// <summary>
    /// The streams are destroyed before the device they are bound to is closed.
    /// </summary>
    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(device);
    }

    /// <summary>Feeds the looping voices and lets go of those that have ended.</summary>
    internal void Update() => voices.RemoveAll(static voice => !voice.KeepGoing());

    /// <summary>
    /// Pauses the device and leaves the voices' bindings alone, so a voice paused by itself is
    /// still paused after resuming.
    /// </summary>
    internal void SetSuspended(bool suspended) =>
        _ = suspended ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    private sealed class Voice : IVoice
    {
        private readonly SDL_AudioDeviceID device;
        /// <summary>
        /// Null for a voice that plays once, which is how KeepGoing tells the two kinds apart.
        /// </summary>
        private readonly short[]? loopSamples;
        /// <summary>
        /// Null once the voice has stopped; it cannot be started again.
        /// </summary>
        private SDL_AudioStream* stream;

        public Voice(SDL_AudioDeviceID device, AudioClip clip, float volume, float pitch, bool loop)
        {
            this.device = device;
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_S16LE,
                channels = 1,
                freq = clip.SampleRate,
            };
            stream = SDL_CreateAudioStream(&format, &format);
            SDL_SetAudioStreamGain(stream, volume);
            SDL_SetAudioStreamFrequencyRatio(stream, pitch);
            short[] samples = clip.ReadSamples();
            Feed(samples);
            // A loop is not flushed because more samples will follow. Flushing a single play tells
            // SDL that the input is complete, so the end held back for resampling is heard too.
            if (loop)
                loopSamples = samples;
            else
                SDL_FlushAudioStream(stream);
            // Binds the stream, which starts the sound, only after it has samples to play.
            IsPaused = false;
        }

        public bool IsPaused
        {
            set
            {
                if (stream is null)
                    return;
                // An unbound stream keeps its queue, so the voice later goes on from the same
                // place and is not taken for finished.
                if (value)
                    SDL_UnbindAudioStream(stream);
                else if (SDL_GetAudioStreamDevice(stream) == 0)
                    SDL_BindAudioStream(device, stream);
            }
        }

        public void Stop()
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        public bool KeepGoing()
        {
            int queuedBytes = stream is null ? 0 : SDL_GetAudioStreamQueued(stream);
            // Compares bytes with a count of two-byte samples, so a loop is refilled when less
            // than half a clip is left. With 44100 samples, or 88200 bytes, that is below 44100
            // bytes. For a single play the length is null and the comparison false.
            if (stream is not null && queuedBytes < loopSamples?.Length)
                Feed(loopSamples);
            else if (queuedBytes <= 0)
                Stop();
            return stream is not null;
        }

        private void Feed(short[] samples)
        {
            // The array is pinned only during the call, which is enough because SDL copies the
            // data.
            fixed (short* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(short));
        }
    }
}
