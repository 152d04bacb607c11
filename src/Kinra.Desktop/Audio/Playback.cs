/*
 * Decodes an Ogg Vorbis clip in small reads and adds it to the output, blending linearly between
 * two neighbouring frames to change the rate. AddTo opens the reader on its first call and moves
 * along the clip through ReadFrame, which refills the buffer and reopens a looping clip at its
 * end. The position is kept between calls, so successive pieces join without a gap.
 */
using System.Numerics;
using Microsoft.Extensions.Logging;
using NVorbis;

namespace Kinra.Desktop.Audio;

/// <summary>One run through a clip, decoded as it goes and brought to the mixer's rate.</summary>
sealed class Playback(AudioClip clip, bool loop, double fromSeconds, ILogger log)
{
    const int FramesPerRead = 1024;

    VorbisReader? reader;
    float[] decoded = [];
    int next;
    int count;
    Vector2 before;
    Vector2 after;

    /// <summary>How far the output is from <see cref="before"/> to <see cref="after"/>; neither is read yet.</summary>
    double between = 2;

    public bool HasEnded { get; private set; }

    public void AddTo(Span<float> output, float gain)
    {
        if (HasEnded)
            return;

        try
        {
            reader ??= Open(fromSeconds);
            for (var i = 0; i < output.Length && !HasEnded; i += Mixer.Channels)
            {
                // The starting value of 2 reads two frames, filling both ends. After that a clip
                // at 24000 Hz adds 0.5 a step and reads a frame every second step; one at 96000 Hz
                // adds 2 and reads two.
                for (; between >= 1; between--)
                    (before, after) = (after, ReadFrame(reader));

                var frame = Vector2.Lerp(before, after, (float)between) * gain;
                output[i] += frame.X;
                output[i + 1] += frame.Y;
                between += reader.SampleRate / (double)Mixer.Rate;
            }
        }
        catch (Exception failure)
        {
            // The decoder has no one kind of failure for a damaged file.
            log.Warn($"The sound {clip.Name} cannot be played: {failure.Message}");
            HasEnded = true;
        }
    }

    VorbisReader Open(double seconds)
    {
        var opened = new VorbisReader(new MemoryStream(clip.Ogg));
        decoded = new float[FramesPerRead * opened.Channels];
        // A start at or past the end finishes a single run at once, while a loop begins from the
        // top.
        if (seconds >= opened.TotalTime.TotalSeconds)
            HasEnded = !loop;
        else if (seconds > 0)
            opened.SeekTo(TimeSpan.FromSeconds(seconds));
        return opened;
    }

    Vector2 ReadFrame(VorbisReader from)
    {
        if (next >= count)
        {
            (next, count) = (0, from.ReadSamples(decoded));
            if (count == 0 && loop)
                count = (reader = Open(0)).ReadSamples(decoded);
            // A loop that reads nothing even after reopening ends too, so an empty clip cannot
            // spin for ever.
            HasEnded = count == 0;
            if (HasEnded)
                return Vector2.Zero;
        }

        // A mono clip gives index offset 0 for both sides; of more than two channels, the first
        // two are heard.
        var frame = new Vector2(decoded[next], decoded[next + Math.Min(from.Channels - 1, 1)]);
        next += from.Channels;
        return frame;
    }
}
