namespace Kinra.Game.Online;

/// <summary>Fetches the small text page that names the latest build.</summary>
sealed class VersionPage : IDisposable
{
    readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = 16 * 1024,
    };

    public static VersionPage Of(Application app) => app.Shared<VersionPage>();

    /// <summary>The page's text, or null where it cannot be had.</summary>
    public async Task<string?> Read(Uri page, CancellationToken cancel)
    {
        try
        {
            using var response = await http.GetAsync(page, cancel);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync(cancel) : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }

    public void Dispose() => http.Dispose();
}
