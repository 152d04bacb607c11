using System.Text;
using System.Text.Json;
using SocketIOClient.Transport;
using SocketIOClient.Transport.WebSockets;

namespace Kinra.Game.Online;

/// <summary>
/// The connection's web socket, which also reads each event as it arrives. The client library hands events to
/// its handlers on several threads at once, so a later score could be overtaken by an earlier one; read here,
/// they keep the order in which the server sent them.
/// </summary>
sealed class OrderedWebSocket(Action<string, JsonElement?> received) : IClientWebSocket
{
    /// <summary>An engine message ("4") that holds a socket event ("2") of the main namespace.</summary>
    const string EventPrefix = "42";

    /// <summary>No message of the room needs more; a longer one is dropped, and the room then counts as unreadable.</summary>
    const int LongestMessage = 8 * 1024 * 1024;

    readonly DefaultClientWebSocket inner = new(null);
    readonly MemoryStream message = new();
    bool tooLong;

    public WebSocketState State => inner.State;

    public Task ConnectAsync(Uri uri, CancellationToken cancellationToken) => inner.ConnectAsync(uri, cancellationToken);

    public Task DisconnectAsync(CancellationToken cancellationToken) => inner.DisconnectAsync(cancellationToken);

    public Task SendAsync(byte[] bytes, TransportMessageType type, bool endOfMessage, CancellationToken cancellationToken) =>
        inner.SendAsync(bytes, type, endOfMessage, cancellationToken);

    public async Task<WebSocketReceiveResult> ReceiveAsync(int bufferSize, CancellationToken cancellationToken)
    {
        var result = await inner.ReceiveAsync(bufferSize, cancellationToken);
        if (result.MessageType == TransportMessageType.Text)
            Collect(result);
        return result;
    }

    public void AddHeader(string key, string value) => inner.AddHeader(key, value);

    public void SetProxy(System.Net.IWebProxy proxy) => inner.SetProxy(proxy);

    public void Dispose()
    {
        inner.Dispose();
        message.Dispose();
    }

    /// <summary>Reads "42[name, payload, ...]"; an acknowledgement's ID may stand between the prefix and the list.</summary>
    public static (string Name, JsonElement? Payload)? ReadEvent(string text)
    {
        if (!text.StartsWith(EventPrefix, StringComparison.Ordinal))
            return null;

        var list = text.IndexOf('[', StringComparison.Ordinal);
        if (list < 0 || text.AsSpan(EventPrefix.Length, list - EventPrefix.Length).ContainsAnyExceptInRange('0', '9'))
            return null;

        try
        {
            using var document = JsonDocument.Parse(text.AsMemory(list));
            if (document.RootElement is not { ValueKind: JsonValueKind.Array } items
                || items.GetArrayLength() == 0 || items[0].ValueKind != JsonValueKind.String)
                return null;

            return (items[0].GetString()!, items.GetArrayLength() > 1 ? items[1].Clone() : null);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Collect(WebSocketReceiveResult result)
    {
        tooLong |= message.Length + result.Count > LongestMessage;
        if (!tooLong)
            message.Write(result.Buffer, 0, result.Count);
        if (!result.EndOfMessage)
            return;

        if (!tooLong && ReadEvent(Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length)) is var (name, payload))
            received(name, payload);
        message.SetLength(0);
        tooLong = false;
    }
}
