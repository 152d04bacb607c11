namespace Kinra.Engine.Platform;

/// <summary>
/// Decodes the game's own clips with Skia, which needs nothing installed, and clips from the web with the system's
/// ffmpeg, if there is one.
/// </summary>
public sealed class VideoDecoder : IVideoDecoder
{
    public IVideoClip Open(VideoSource source) => source switch
    {
        BuiltInVideo clip => new WebpClip(clip),
        WebVideo web => new FfmpegClip(web.Address),
        _ => throw new ArgumentException($"No decoder plays {source.GetType().Name}.", nameof(source)),
    };
}
