/*
 * Plays a mixer's output on the default sound device through SDL. TryOpen opens the stream and the
 * constructor starts the feeder, which tops up SDL's queue with pieces from Mixer.Mix until
 * Dispose tells it to stop.
 */
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Kinra.Desktop.Audio;

/// <summary>Keeps the sound card fed from a mixer, on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// 48000 / 100 * 2 = 960 samples, which is 10 ms of stereo.
    /// </summary>
    const int SamplesPerPiece = Mixer.Rate / 100 * Mixer.Channels;

    /// <summary>60 ms: enough to ride out a garbage collection, too little to hear as a delay.</summary>
    const int BytesAhead = 6 * SamplesPerPiece * sizeof(float);

    readonly SDL_AudioStream* stream;
    readonly ManualResetEventSlim closing = new();
    readonly Thread feeder;

    Speaker(SDL_AudioStream* stream, ILogger log)
    {
        this.stream = stream;
        Mixer = new Mixer(log);
        // The mixer and stream must be set before this thread starts, since Feed uses both at
        // once.
        feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        // SDL opens a device stream paused, so nothing is heard until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; }

    /// <summary>Null where there is no sound card.</summary>
    public static Speaker? TryOpen(ILogger log)
    {
        AlsaErrors.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.Rate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream, log);

        log.Info("There is no sound card, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        closing.Set();
        // The feeder must have ended before the event and the stream that it uses are destroyed.
        feeder.Join();
        closing.Dispose();
        SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        var piece = stackalloc float[SamplesPerPiece];
        // The wait is both the pause between rounds and the way out: it answers false after 5 ms
        // and true once closing is set.
        while (!closing.Wait(5))
        {
            // The queue is filled to at least 23040 bytes in pieces of 3840, so 20000 queued bytes
            // get one more piece.
            for (var queued = SDL_GetAudioStreamQueued(stream); queued < BytesAhead; queued += SamplesPerPiece * sizeof(float))
            {
                Mixer.Mix(new Span<float>(piece, SamplesPerPiece));
                SDL_PutAudioStreamData(stream, (nint)piece, SamplesPerPiece * sizeof(float));
            }
        }
    }
}
