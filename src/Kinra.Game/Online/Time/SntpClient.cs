using System.Buffers.Binary;
using System.Diagnostics;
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
    /// <remarks>
    /// It blocks its thread. The socket's own time-out bounds the wait, and the answer is timed the moment the
    /// thread wakes, so that neither depends on a busy thread pool getting round to it.
    /// </remarks>
    public static TimeSpan? AskOffset(string host, int port, TimeSpan timeout, TimeProvider clock, CancellationToken cancel)
    {
        var patience = Stopwatch.StartNew();
        try
        {
            if (Find(host, timeout, cancel) is not { } address)
                return null;

            // A connected socket takes datagrams from the server asked and from nobody else.
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            using var stop = cancel.Register(socket.Dispose);
            socket.Connect(new IPEndPoint(address, port));
            var request = new byte[PacketLength];
            request[0] = ClientRequest;
            socket.Send(request);

            // Room for a longer datagram, so that one is seen to be no reply rather than cut to size.
            var reply = new byte[PacketLength * 2];
            while (timeout - patience.Elapsed is { TotalMilliseconds: >= 1 } left)
            {
                socket.ReceiveTimeout = (int)left.TotalMilliseconds;
                var length = socket.Receive(reply);
                var arrived = clock.GetUtcNow();
                if (ReadTransmitTime(reply.AsSpan(0, length)) is { } time)
                    return time - arrived;
            }
            return null;
        }
        catch (Exception failure)
            when (failure is SocketException or ObjectDisposedException or OperationCanceledException or ArgumentException)
        {
            // A name that cannot be a host's, from the settings, is a server that does not answer.
            return null;
        }
    }

    /// <summary>The host's first IPv4 address; an address given as such is not looked up.</summary>
    static IPAddress? Find(string host, TimeSpan timeout, CancellationToken cancel)
    {
        if (IPAddress.TryParse(host, out var given))
            return given.AddressFamily == AddressFamily.InterNetwork ? given : null;

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        patience.CancelAfter(timeout);
        return Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, patience.Token).GetAwaiter().GetResult()
            is [var address, ..] ? address : null;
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
