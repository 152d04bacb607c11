/*
 * Opens the clip in the constructor, works out when each frame begins and shows the first one, so
 * the clip is ready or has its Error by then. MoveTo turns a time into a frame index, and Decode
 * brings the one shared canvas to that frame and makes Frame from it. The sound is handed to the
 * source whole, which leaves FeedSound nothing to do.
 */
using SkiaSharp;

namespace Kinra.Engine.Platform;

/// <summary>An animated WebP, decoded a frame at a time as it is shown.</summary>
sealed class WebpClip : IVideoClip
{
    readonly BuiltInVideo clip;
    readonly SKCodec? codec;
    readonly SKCodecFrameInfo[] frames = [];

    /// <summary>When each frame begins, in seconds.</summary>
    readonly double[] starts = [];

    readonly SKBitmap? canvas;
    int decoded = -1;

    public WebpClip(BuiltInVideo clip)
    {
        this.clip = clip;
        codec = SKCodec.Create(new SKMemoryStream(clip.Webp));
        if (codec is null)
        {
            Error = $"The clip {clip.Name} is damaged.";
            return;
        }

        // A picture that reports no frames counts as one without duration, which gives a Length of
        // 0.
        frames = codec.FrameCount > 0 ? codec.FrameInfo : [new SKCodecFrameInfo { Duration = 0, RequiredFrame = -1 }];
        starts = new double[frames.Length];
        for (var i = 1; i < frames.Length; i++)
            starts[i] = starts[i - 1] + (frames[i - 1].Duration / 1000.0);
        Length = starts[^1] + (frames[^1].Duration / 1000.0);
        canvas = new SKBitmap(codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Premul));
        MoveTo(0);
    }

    public double Length { get; } = double.NaN;

    public bool IsPrepared => Frame is not null;

    public string? Error { get; private set; }

    public SKImage? Frame { get; private set; }

    public int FrameNumber { get; private set; }

    public bool MoveTo(double seconds)
    {
        if (codec is null || canvas is null)
            return false;

        // A miss gives the complement of the next frame's index, so one less is the frame on show.
        // With starts 0, 0.1 and 0.2, a time of 0.15 gives ~2 and so frame 1.
        var index = Array.BinarySearch(starts, Math.Clamp(seconds, 0, Length));
        Decode(index >= 0 ? index : Math.Max(~index - 1, 0));
        return true;
    }

    public void Seek(double seconds) => MoveTo(seconds);

    public void PlaySound(IAudioSource source, double seconds)
    {
        if (clip.Sound is { } sound)
            source.Play(sound, loop: false, fromSeconds: seconds);
    }

    public void FeedSound(IAudioSource source, double seconds)
    {
    }

    public void Dispose()
    {
        Frame?.Dispose();
        canvas?.Dispose();
        codec?.Dispose();
    }

    /// <summary>A frame that is drawn over an earlier one needs that one first.</summary>
    void Decode(int index)
    {
        if (index == decoded)
            return;

        var first = index;
        // Goes back until a frame needs nothing or the canvas already holds a usable earlier one.
        // If each frame needs the one before, going from 2 to 4 decodes 3 and 4, but going from 4
        // to 1 decodes 0 and 1.
        while (frames[first].RequiredFrame >= 0 && !(decoded >= frames[first].RequiredFrame && decoded < first))
            first = frames[first].RequiredFrame;
        var prior = frames[first].RequiredFrame >= 0 ? decoded : -1;
        for (var frame = first; frame <= index; frame++)
        {
            var result = codec!.GetPixels(canvas!.Info, canvas.GetPixels(), new SKCodecOptions(frame, frames[frame].RequiredFrame < 0 ? -1 : prior));
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            {
                Error = $"The clip {clip.Name} is damaged.";
                return;
            }
            prior = frame;
        }

        decoded = index;
        Frame?.Dispose();
        Frame = SKImage.FromBitmap(canvas);
        FrameNumber++;
    }
}
