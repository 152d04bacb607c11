/*
 * Keeps clipboard text in memory only, apart from the system's.
 */
namespace Kinra.Engine.Platform.Headless;

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
