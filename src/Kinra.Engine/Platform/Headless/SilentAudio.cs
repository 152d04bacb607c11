namespace Kinra.Engine.Platform.Headless;

/// <summary>Stands in for a missing sound card, and tells what would have been heard.</summary>
public sealed class SilentAudio : IAudioOutput
{
    long streamed;

    /// <summary>Raised with each clip that starts, and its volume.</summary>
    public event Action<AudioClip, float>? Played;

    /// <summary>How many samples of sound decoded elsewhere have been handed over.</summary>
    public long StreamedSamples => Interlocked.Read(ref streamed);

    public IAudioSource CreateSource() => new Source(this);

    sealed class Source(SilentAudio output) : IAudioSource
    {
        public float Volume { get; set; } = 1;

        public bool Muted { get; set; }

        public bool Paused { get; set; }

        public AudioClip? Clip { get; private set; }

        public void Play(AudioClip clip, bool loop = false, double fromSeconds = 0)
        {
            Clip = clip;
            output.Played?.Invoke(clip, Volume);
        }

        public void PlayOneShot(AudioClip clip) => output.Played?.Invoke(clip, Volume);

        public void Enqueue(ReadOnlySpan<float> samples) => Interlocked.Add(ref output.streamed, samples.Length);

        public void Stop() => Clip = null;

        public void Dispose() => Stop();
    }
}
