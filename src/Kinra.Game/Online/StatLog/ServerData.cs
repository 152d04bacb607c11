/*
 * Posts one stat snapshot at a time as a form, and answers true only if the service's reply
 * confirms the record. PostBeta collects the form and token on the caller's thread, Post sends
 * them from the thread pool, and SaysRecorded judges the reply. LoggingSystem gets the shared
 * instance from Of, checks HasAddress before posting, and moves on to the next snapshot only after
 * true.
 */
using System.Text.Json;
using Kinra.Game.Core;

namespace Kinra.Game.Online;

/// <summary>
/// The web service that collects the stat snapshots. Without an address in the settings there is none.
/// </summary>
public sealed class ServerData : IDisposable
{
    public const string AddressSetting = "StatServiceUrl";

    const string DeviceKey = "DeviceID";

    readonly Application app;
    readonly Uri? endpoint;

    // A redirect would hand the access token to an address that nobody set.
    readonly Lazy<HttpClient> http = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        // A request over the time limit or a reply over the buffer limit throws, and Post turns
        // both into false.
        Timeout = TimeSpan.FromSeconds(20),
        MaxResponseContentBufferSize = 64 * 1024,
    });

    ServerData(Application app)
    {
        this.app = app;
        var setting = app.Settings[AddressSetting];
        // Only the part up to the path is kept, so a query or fragment is dropped, and trimming
        // the slash avoids a double one: /stats/?x=1 becomes /stats/api/beta.
        if (WebAddress.TryParse(setting, out var address))
            endpoint = new Uri(address.Uri.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/api/beta");
        else if (!string.IsNullOrWhiteSpace(setting))
            app.Log.Warn($"The setting {AddressSetting} is no http or https address, so no stats are sent.");
    }

    public bool HasAddress => endpoint is not null;

    /// <summary>Made at random for each installation, so it tells nothing about the machine or its owner.</summary>
    string DeviceID
    {
        get
        {
            // The first read creates and stores the ID; later reads return the stored one, so
            // snapshots from one installation stay together.
            if (!app.Preferences.Has(DeviceKey))
                app.Preferences.Set(DeviceKey, Guid.NewGuid().ToString("N"));
            return app.Preferences.GetString(DeviceKey);
        }
    }

    public static ServerData Of(Application app) => app.Shared(static app => new ServerData(app));

    /// <summary>Sends one snapshot, and answers whether the service has recorded it.</summary>
    public Task<bool> PostBeta(LogContainer snapshot, CancellationToken cancel)
    {
        KeyValuePair<string, string>[] form =
        [
            new("device_id", DeviceID),
            new("game_time", snapshot.WeekNumber.ToText()),
            new("money", snapshot.Money.ToText()),
            new("debt", snapshot.Debt.ToText()),
            new("pmood", snapshot.PMood.ToText()),
            new("kinra", snapshot.Kinra.ToText()),
            new("finlit", snapshot.FinLit.ToText()),
        ];
        var token = app.Settings["StatAccessToken"]?.Trim();
        // Task.Run gets no token of its own: with a cancelled one it would give a cancelled task,
        // whereas Post catches the cancellation and answers false.
        return Task.Run(() => Post(form, token, cancel), CancellationToken.None);
    }

    public void Dispose()
    {
        // Reading Value would create the client, so one that was never used is left alone.
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    static bool SaysRecorded(byte[] body)
    {
        using var reply = JsonDocument.Parse(body);
        // The "or" joins two patterns for the code, so both still require an object with that key.
        // ToString also accepts a code that is no string, which then simply fails to match.
        return reply.RootElement is { ValueKind: JsonValueKind.Object } message
            && message.TryGetProperty("code", out var code)
            && code.ToString() is "SUCCESS_POST_RECORD" or "SUCCESS_UPDATE_RECORD";
    }

    async Task<bool> Post(KeyValuePair<string, string>[] form, string? token, CancellationToken cancel)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, endpoint);
            request.Content = new FormUrlEncodedContent(form);
            request.Headers.Add("x-access-token", token);
            using var response = await http.Value.SendAsync(request, cancel);
            // A status outside the 2xx range throws here, and that includes a redirect, since
            // redirects are not followed.
            return SaysRecorded(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel));
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException
            or JsonException or FormatException or InvalidOperationException)
        {
            // The failure's own message could quote the token.
            app.Log.Info($"A stat snapshot was not sent ({failure.GetType().Name}); the next save tries again.");
            // False ends the caller's loop without advancing its position, so this snapshot is the
            // first to go next time.
            return false;
        }
    }
}
