/*
 * Runs two ffmpeg processes for each seek, one for pictures and one for sound, each read on its
 * own background thread into a bounded queue. The caller's side empties the queues: MoveTo takes
 * the pictures that are due and shows the latest, and FeedSound passes on as much sound as the
 * time calls for. The lock on gate guards both queues, and its pulses wake readers that wait for
 * room. Seek and Dispose change generation, by which readers of an earlier run know to leave.
 */
using SkiaSharp;

namespace Kinra.Engine.Platform;

/// <summary>
/// A clip from the web, decoded by ffmpeg into pictures of one size and into stereo sound at 48 kHz. A little of
/// each is decoded ahead; a seek starts both again from the new time.
/// </summary>
sealed class FfmpegClip : IVideoClip
{
    public const int Width = 640;
    public const int Height = 360;
    const int FramesPerSecond = 20;
    const int FramesAhead = 8;
    const int SampleRate = 48000;
    const int Channels = 2;

    /// <summary>Sound handed to the speaker ahead of the picture, so that it never runs dry between frames.</summary>
    const double SoundLead = 0.25;

    readonly string program;
    readonly WebAddress address;
    readonly Queue<(double Time, byte[] Pixels)> pictures = new();
    readonly Queue<float> sound = new();
    readonly object gate = new();
    FfmpegStream? video;
    FfmpegStream? audio;
    double start;
    long samplesGiven;
    SKBitmap? shown;
    double shownTime = double.NaN;
    int generation;

    public FfmpegClip(string program, WebAddress address)
    {
        (this.program, this.address) = (program, address);
        Seek(0);
    }

    public double Length => video?.Duration ?? double.NaN;

    public bool IsPrepared => shown is not null || Count() > 0;

    public string? Error => IsPrepared ? null : video?.Error;

    public SKImage? Frame { get; private set; }

    public int FrameNumber { get; private set; }

    public bool MoveTo(double seconds)
    {
        (double Time, byte[] Pixels)? next = null;
        lock (gate)
        {
            // Half a picture's time of tolerance picks the nearest one: at 10.2 seconds, those up
            // to 10.225 are taken. Each replaces the one before, so a late caller skips pictures
            // instead of falling behind.
            while (pictures.TryPeek(out var picture) && picture.Time <= seconds + (0.5 / FramesPerSecond))
            {
                next = pictures.Dequeue();
                Monitor.PulseAll(gate);
            }
        }
        if (next is { } latest)
            Show(latest.Time, latest.Pixels);

        var hasNext = Count() > 0;
        return video is null || video.HasEnded || hasNext || shownTime + (1.0 / FramesPerSecond) > seconds;
    }

    public void Seek(double seconds)
    {
        StopDecoding();
        (start, samplesGiven) = (Math.Max(seconds, 0), 0);
        var run = ++generation;
        video = new FfmpegStream(program, address, start,
            ["-map", "0:v:0", "-an", "-vf",
                $"fps={FramesPerSecond},scale={Width}:{Height}:force_original_aspect_ratio=decrease,"
                + $"pad={Width}:{Height}:(ow-iw)/2:(oh-ih)/2:color=black",
                "-f", "rawvideo", "-pix_fmt", "bgra"],
            output => ReadPictures(output, run));
        // The question mark in the map lets a clip without a sound track through.
        audio = new FfmpegStream(program, address, start,
            ["-map", "0:a:0?", "-vn", "-f", "f32le", "-ar", "48000", "-ac", "2"],
            output => ReadSound(output, run));
    }

    /// <summary>The sound follows the last seek; what the source still holds from before it is dropped.</summary>
    public void PlaySound(IAudioSource source, double seconds)
    {
        // Nothing starts here: the sound itself arrives through FeedSound, which counts from the
        // start set by Seek.
        source.Stop();
        source.Paused = false;
    }

    public void FeedSound(IAudioSource source, double seconds)
    {
        // Counts single floats, two to a moment. Right after a seek to 10, the lead of 0.25
        // seconds gives 12,000 moments, so 24,000 floats are due. Casting before doubling keeps
        // left and right in pairs.
        var due = (long)((seconds + SoundLead - start) * SampleRate) * Channels - samplesGiven;
        if (due <= 0)
            return;

        float[] samples;
        lock (gate)
        {
            samples = new float[Math.Min(due, sound.Count)];
            for (var i = 0; i < samples.Length; i++)
                samples[i] = sound.Dequeue();
            Monitor.PulseAll(gate);
        }
        source.Enqueue(samples);
        // Only what was really handed over counts, so a shortfall is asked for again on the next
        // call.
        samplesGiven += samples.Length;
    }

    public void Dispose()
    {
        StopDecoding();
        Frame?.Dispose();
        shown?.Dispose();
    }

    int Count()
    {
        lock (gate)
            return pictures.Count;
    }

    void Show(double time, byte[] pixels)
    {
        shown ??= new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, shown.GetPixels(), pixels.Length);
        shownTime = time;
        Frame?.Dispose();
        Frame = SKImage.FromBitmap(shown);
        FrameNumber++;
    }

    void StopDecoding()
    {
        // The change and the pulse come first, so that a reader waiting for room wakes and leaves;
        // killing the process alone would not wake it.
        lock (gate)
        {
            generation++;
            pictures.Clear();
            sound.Clear();
            Monitor.PulseAll(gate);
        }
        video?.Dispose();
        audio?.Dispose();
    }

    void ReadPictures(Stream output, int run)
    {
        for (var index = 0; ; index++)
        {
            var pixels = new byte[Width * Height * 4];
            if (!Fill(output, pixels))
                return;

            lock (gate)
            {
                while (run == generation && pictures.Count >= FramesAhead)
                    Monitor.Wait(gate);
                // Checked after the wait and under the same lock, so that no picture of an old run
                // lands in a queue just cleared.
                if (run != generation)
                    return;
                pictures.Enqueue((start + (index / (double)FramesPerSecond), pixels));
            }
        }
    }

    void ReadSound(Stream output, int run)
    {
        var bytes = new byte[4096 * sizeof(float)];
        while (Fill(output, bytes))
        {
            lock (gate)
            {
                // Waits at 96,000 floats, one second of stereo; a block is added whole, so the
                // queue may go a little over.
                while (run == generation && sound.Count >= SampleRate * Channels)
                    Monitor.Wait(gate);
                if (run != generation)
                    return;
                for (var i = 0; i < bytes.Length; i += sizeof(float))
                    sound.Enqueue(BitConverter.ToSingle(bytes, i));
            }
        }
    }

    /// <summary>Reads the buffer full, and answers false at the end of the output.</summary>
    static bool Fill(Stream output, byte[] buffer)
    {
        var filled = 0;
        while (filled < buffer.Length)
        {
            var read = output.Read(buffer, filled, buffer.Length - filled);
            // A picture or block cut short by the end is dropped.
            if (read == 0)
                return false;
            filled += read;
        }
        return true;
    }
}
