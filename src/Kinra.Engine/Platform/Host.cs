using Kinra.Engine.Platform.Headless;
using Kinra.Engine.Storage;
using Microsoft.Extensions.Configuration;

namespace Kinra.Engine.Platform;

/// <summary>
/// Everything that a game gets from outside. The defaults need no display, sound card or disk, and repeat
/// exactly from run to run; the desktop program replaces them with the real things.
/// </summary>
public sealed record Host(Resources Resources)
{
    public TimeProvider Clock { get; init; } = new SimulatedClock();

    public Random Random { get; init; } = new(1);

    /// <summary>The player's data folder.</summary>
    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    public IConfiguration Settings { get; init; } = new ConfigurationBuilder().AddInMemoryCollection().Build();

    public LogBook Log { get; init; } = new();

    public IScreen Screen { get; init; } = new VirtualScreen(720, 960);

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public IBrowser Browser { get; init; } = new RecordingBrowser();

    /// <summary>Needs no display: the game's own clips are decoded by Skia, and those from the web by ffmpeg.</summary>
    public IVideoDecoder Video { get; init; } = new VideoDecoder();

    /// <summary>Whether slow work may run on other threads.</summary>
    public bool WorksInBackground { get; init; }
}
