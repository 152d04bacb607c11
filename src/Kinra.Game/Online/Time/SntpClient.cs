using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Kinra.Game.Online;

/// <summary>Asks one time server for the time, in the simple network time protocol.</summary>
public static class SntpClient
{
    public const int Port = 123;

    const int PacketLength = 48;
    const byte ClientRequest = 0x1B;
    const int ServerMode = 4;

    static readonly DateTimeOffset Era0 = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset Era1 = Era0.AddSeconds(1L << 32);

    /// <summary>
    /// How far the server's clock is ahead of <paramref name="clock"/>, as its answer arrives; null for a server that
    /// is not found, stays silent or answers with something that is no server's time.
    /// </summary>
    public static async Task<TimeSpan?> AskOffset(string host, int port, TimeSpan timeout, TimeProvider clock, CancellationToken cancel)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        patience.CancelAfter(timeout);
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, patience.Token);
            if (addresses is not [var address, ..])
                return null;

            var server = new IPEndPoint(address, port);
            using var socket = new UdpClient(AddressFamily.InterNetwork);
            var request = new byte[PacketLength];
            request[0] = ClientRequest;
            await socket.SendAsync(request, server, patience.Token);
            while (true)
            {
                var reply = await socket.ReceiveAsync(patience.Token);
                var arrived = clock.GetUtcNow();

                // Anyone may send to the port; only the server asked counts, and only with a server's reply.
                if (reply.RemoteEndPoint.Equals(server) && ReadTransmitTime(reply.Buffer) is { } time)
                    return time - arrived;
            }
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>The server's transmit time, if the packet is a sound reply of a synchronised server.</summary>
    public static DateTimeOffset? ReadTransmitTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length != PacketLength || (reply[0] & 0x7) != ServerMode || reply[1] is < 1 or > 15)
            return null;

        var seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[40..]);
        var fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[44..]);
        if (seconds == 0 && fraction == 0)
            return null;

        // From 2036 the seconds start again from 0, so a small count belongs to the next era.
        var era = (seconds & 0x8000_0000) != 0 ? Era0 : Era1;
        return era.AddSeconds(seconds).AddTicks((long)((ulong)fraction * TimeSpan.TicksPerSecond >> 32));
    }
}
