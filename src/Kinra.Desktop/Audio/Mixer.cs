/*
 * Sums every source into one buffer of floats. The speaker's thread calls Mix, which asks each
 * Source to add its clip, its one-shots and its streamed samples; the game changes what a source
 * plays through Play, PlayOneShot, Enqueue and Stop. All sources share the mixer's one gate, so
 * such a change falls between two calls of Mix and never inside one.
 */
using Microsoft.Extensions.Logging;

namespace Kinra.Desktop.Audio;

/// <summary>Adds up all that is playing, as interleaved stereo. The game and the speaker use it from two threads.</summary>
sealed class Mixer(ILogger log) : IAudioOutput
{
    public const int Rate = 48000;
    public const int Channels = 2;

    /// <summary>A shower of coins must not pile up without end.</summary>
    const int MostOneShots = 8;

    readonly List<Source> sources = [];
    readonly Lock gate = new();

    public IAudioSource CreateSource()
    {
        var source = new Source(this, log);
        lock (gate)
            sources.Add(source);
        return source;
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var source in sources)
                source.AddTo(output);
        }
        // The limit is applied once to the finished sum: two sources at 0.8 make 1.6, which is cut
        // to 1.
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    sealed class Source(Mixer mixer, ILogger log) : IAudioSource
    {
        readonly List<Playback> oneShots = [];
        readonly Queue<float> streamed = new();
        Playback? current;

        public float Volume { get; set; } = 1;

        public bool Muted { get; set; }

        public bool Paused { get; set; }

        public AudioClip? Clip { get; private set; }

        public void Play(AudioClip clip, bool loop = false, double fromSeconds = 0)
        {
            lock (mixer.gate)
                (Clip, current) = (clip, new Playback(clip, loop, fromSeconds, log));
        }

        public void PlayOneShot(AudioClip clip)
        {
            lock (mixer.gate)
            {
                // With eight still playing, a ninth is dropped, not kept for later. Places come
                // free in AddTo, so a paused source frees none.
                if (oneShots.Count < MostOneShots)
                    oneShots.Add(new Playback(clip, loop: false, fromSeconds: 0, log));
            }
        }

        public void Enqueue(ReadOnlySpan<float> samples)
        {
            lock (mixer.gate)
            {
                foreach (var sample in samples)
                    streamed.Enqueue(sample);
            }
        }

        public void Stop()
        {
            lock (mixer.gate)
            {
                (Clip, current) = (null, null);
                oneShots.Clear();
                streamed.Clear();
            }
        }

        public void Dispose()
        {
            Stop();
            // Removal waits for a running Mix, which would fail if the list changed while it was
            // being walked.
            lock (mixer.gate)
                mixer.sources.Remove(this);
        }

        /// <summary>
        /// Runs with the gate already held by Mix. A paused source returns before anything is
        /// decoded or dequeued, so it resumes where it was; a muted one goes on at zero gain and
        /// loses its place in nothing.
        /// </summary>
        public void AddTo(Span<float> output)
        {
            if (Paused)
                return;

            var gain = Muted ? 0 : Math.Clamp(Volume, 0, 1);
            current?.AddTo(output, gain);
            foreach (var oneShot in oneShots)
                oneShot.AddTo(output, gain);
            oneShots.RemoveAll(static oneShot => oneShot.HasEnded);

            // Only whole pairs are taken: 5 queued samples give 5 / 2 * 2 = 4, and the fifth waits
            // for its partner. Taking it alone would swap left and right from then on.
            var wholeFrames = Math.Min(output.Length, streamed.Count / Channels * Channels);
            foreach (ref var sample in output[..wholeFrames])
                sample += streamed.Dequeue() * gain;
        }
    }
}
