using SkiaSharp;

namespace Kinra.Tools.Playtest;

/// <summary>How a playtest starts the game.</summary>
sealed record PlaytestOptions
{
    /// <summary>The game's data folder.</summary>
    public IFileSystem Data { get; init; } = new MemoryFileSystem();

    /// <summary>The content in place of the game's own, as a published game might carry it.</summary>
    public Resources? Content { get; init; }

    /// <summary>Tables that take the place of the game's own.</summary>
    public IFileSystem? Tables { get; init; }

    /// <summary>Settings, each written NAME=VALUE.</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    public int Seed { get; init; } = 1;

    public SKSizeI Size { get; init; } = new(720, 960);

    public bool Window { get; init; }

    public bool RealTime { get; init; }

    /// <summary>
    /// Plays as someone who does not know the town: a tap on a place or a person goes only to one in sight, and waits
    /// for the game to show it, where otherwise the town is dragged towards it.
    /// </summary>
    public bool Newcomer { get; init; }

    public TextWriter Output { get; init; } = TextWriter.Null;

    public TextWriter Log { get; init; } = TextWriter.Null;
}
