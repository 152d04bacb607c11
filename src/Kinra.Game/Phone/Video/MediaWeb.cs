using System.Net.Http.Headers;

namespace Kinra.Game.Phone;

/// <summary>The video app's two requests: the media list, and a look at whether a clip is there.</summary>
public sealed class MediaWeb : IDisposable
{
    /// <summary>A media list longer than this is no media list.</summary>
    const int LongestList = 512 * 1024;

    const int MostRedirects = 3;

    /// <summary>Redirects are followed here, so that one to another scheme is refused rather than tried.</summary>
    readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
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
            using var reply = await Send(address, HttpCompletionOption.ResponseContentRead, range: false, cancel);
            return reply?.IsSuccessStatusCode == true ? await reply.Content.ReadAsStringAsync(cancel) : null;
        }
        catch (Exception)
        {
            // Whatever goes wrong with a service on the web, it is not reachable.
            return null;
        }
    }, CancellationToken.None);

    /// <summary>Whether the clip answers; only its headers are read, never the clip.</summary>
    public Task<bool> Probe(WebAddress address, CancellationToken cancel) => Task.Run(async () =>
    {
        try
        {
            using var reply = await Send(address, HttpCompletionOption.ResponseHeadersRead, range: true, cancel);
            return reply?.IsSuccessStatusCode == true;
        }
        catch (Exception)
        {
            return false;
        }
    }, CancellationToken.None);

    /// <summary>The answer after at most a few redirects, each to http or https; null when a redirect goes elsewhere.</summary>
    async Task<HttpResponseMessage?> Send(WebAddress address, HttpCompletionOption completion, bool range, CancellationToken cancel)
    {
        for (var redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address.Uri);
            if (range)
                request.Headers.Range = new RangeHeaderValue(0, 0);
            var reply = await http.SendAsync(request, completion, cancel);
            if ((int)reply.StatusCode is < 300 or > 399 || reply.Headers.Location is not { } location)
                return reply;
            reply.Dispose();
            var next = location.IsAbsoluteUri ? location : new Uri(address.Uri, location);
            if (redirects == MostRedirects || !WebAddress.TryParse(next.OriginalString, out address!))
                return null;
        }
    }

    public void Dispose() => http.Dispose();
}
