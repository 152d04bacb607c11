using System.Net.Http.Headers;

namespace Kinra.Game.Phone;

/// <summary>The video app's two requests: the media list, and a look at whether a clip is there.</summary>
public sealed class MediaWeb : IDisposable
{
    /// <summary>A media list longer than this is no media list.</summary>
    const int LongestList = 512 * 1024;

    readonly HttpClient http = new(new SocketsHttpHandler { MaxAutomaticRedirections = 3 })
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = LongestList,
    };

    public static MediaWeb Of(Application app) => app.Shared(static _ => new MediaWeb());

    /// <summary>The body of the media list, or null if it cannot be had.</summary>
    public Task<string?> GetList(WebAddress address, CancellationToken cancel) => Task.Run(async () =>
    {
        try
        {
            using var reply = await http.GetAsync(address.Uri, cancel);
            return reply.IsSuccessStatusCode ? await reply.Content.ReadAsStringAsync(cancel) : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }, CancellationToken.None);

    /// <summary>Whether the clip answers; only its headers are read, never the clip.</summary>
    public Task<bool> Probe(WebAddress address, CancellationToken cancel) => Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address.Uri);
            request.Headers.Range = new RangeHeaderValue(0, 0);
            using var reply = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
            return reply.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }, CancellationToken.None);

    public void Dispose() => http.Dispose();
}
