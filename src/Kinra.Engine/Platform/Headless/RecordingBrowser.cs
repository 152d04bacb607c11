namespace Kinra.Engine.Platform.Headless;

/// <summary>Opens nothing, and remembers what it was asked to open.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<WebAddress> Opened { get; } = [];

    public void Open(WebAddress address) => Opened.Add(address);
}
