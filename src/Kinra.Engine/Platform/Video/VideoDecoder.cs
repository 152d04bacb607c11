namespace Kinra.Engine.Platform;

/// <summary>
/// Decodes the game's own clips with Skia, which needs nothing installed, and clips from the web with the system's
/// ffmpeg, if there is one.
/// </summary>
/// <param name="ffmpeg">The program, found on the path by this name.</param>
public sealed class VideoDecoder(string ffmpeg = "ffmpeg") : IVideoDecoder
{
    public IVideoClip Open(VideoSource source) => source switch
    {
        BuiltInVideo clip => new WebpClip(clip),
        WebVideo web => new FfmpegClip(ffmpeg, web.Address),
        _ => throw new ArgumentException($"No decoder plays {source.GetType().Name}.", nameof(source)),
    };
}
