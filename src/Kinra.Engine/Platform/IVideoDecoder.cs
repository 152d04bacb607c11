using SkiaSharp;

namespace Kinra.Engine.Platform;

/// <summary>What a clip is made from: one that ships with the game, or an address on the web.</summary>
public abstract record VideoSource;

/// <summary>An animated WebP with its sound track, as Ogg.</summary>
public sealed record BuiltInVideo(string Name, byte[] Webp, AudioClip? Sound) : VideoSource;

public sealed record WebVideo(WebAddress Address) : VideoSource;

/// <summary>Turns clips into pictures and sound.</summary>
public interface IVideoDecoder
{
    IVideoClip Open(VideoSource source);
}

/// <summary>
/// A clip being decoded. Its picture follows the time it is moved to, and its sound plays on a source that it is
/// given. Everything here is called from the main thread.
/// </summary>
public interface IVideoClip : IDisposable
{
    /// <summary>In seconds; NaN while it is not known.</summary>
    double Length { get; }

    /// <summary>Whether the first picture is there.</summary>
    bool IsPrepared { get; }

    /// <summary>Why the clip cannot be played, in words for the player; null while it can.</summary>
    string? Error { get; }

    /// <summary>The picture at the time moved to last, while there is one.</summary>
    SKImage? Frame { get; }

    /// <summary>Counts the pictures shown, so that a screen knows when to paint again.</summary>
    int FrameNumber { get; }

    /// <summary>Shows the picture of a time, and answers whether it is there; false while it is still decoding.</summary>
    bool MoveTo(double seconds);

    /// <summary>Goes to a time, from which the pictures and the sound go on.</summary>
    void Seek(double seconds);

    /// <summary>
    /// Starts the sound on the source from a time, that of the last seek, in place of whatever it played. A pause is
    /// the source's own.
    /// </summary>
    void PlaySound(IAudioSource source, double seconds);

    /// <summary>Called each frame while the clip plays, so that sound decoded elsewhere keeps up with the picture.</summary>
    void FeedSound(IAudioSource source, double seconds);
}
