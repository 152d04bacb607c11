using System.Diagnostics.CodeAnalysis;

namespace Kinra.Engine.Platform;

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    void Open(WebAddress address);
}

/// <summary>An absolute http or https address: the only kind that is ever opened or fetched.</summary>
public sealed record WebAddress
{
    WebAddress(Uri uri) => Uri = uri;

    public Uri Uri { get; }

    public static bool TryParse(string? text, [NotNullWhen(true)] out WebAddress? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new WebAddress(uri)
            : null;
        return address is not null;
    }

    public override string ToString() => Uri.AbsoluteUri;
}
