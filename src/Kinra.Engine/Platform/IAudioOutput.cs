namespace Kinra.Engine.Platform;

/// <summary>A sound as it is stored: Ogg Vorbis, decoded by whoever plays it.</summary>
public sealed record AudioClip(string Name, byte[] Ogg);

public interface IAudioOutput
{
    IAudioSource CreateSource();
}

/// <summary>One voice of the mixer. Disposing it silences it.</summary>
public interface IAudioSource : IDisposable
{
    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }

    bool Muted { get; set; }

    bool Paused { get; set; }

    /// <summary>The clip last started with <see cref="Play"/>, until it is stopped.</summary>
    AudioClip? Clip { get; }

    /// <summary>Plays a clip in place of the current one.</summary>
    void Play(AudioClip clip, bool loop = false, double fromSeconds = 0);

    /// <summary>Plays a clip once, over whatever this source is playing.</summary>
    void PlayOneShot(AudioClip clip);

    /// <summary>Appends sound that is decoded elsewhere: interleaved stereo at 48 kHz. Safe from any thread.</summary>
    void Enqueue(ReadOnlySpan<float> samples);

    void Stop();
}
