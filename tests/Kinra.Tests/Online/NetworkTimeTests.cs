/*
 * Checks the correction of the device's clock at three levels: the decision over a list of
 * offsets, the reading of one reply's bytes, and whole queries over UDP. Reply builds the packets
 * both for the reading tests and for the fake servers, so its layout must match what SntpClient
 * reads. The sockets are bound to port 0 on loopback, and Port then reads which port the system
 * chose. The query test needs chronyd, whose wrapper starts it and waits until it answers.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Kinra.Game.Online;

namespace Kinra.Tests.Online;

public sealed class NetworkTimeTests
{
    /// <summary>
    /// Passed to Decide as the error allowed, and to QueryOffsets, where the timing check below
    /// expects a wait of this length for each server that gives no usable answer.
    /// </summary>
    static readonly TimeSpan Accepted = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Offsets are the server's time minus the device's, so the result has the opposite sign. In
    /// the first row the sorted offsets are -10.2, -10.1, -10, -9.9; index 4 / 2 = 2 holds -10, and
    /// the device is 10 seconds ahead. In the third, index 2 / 2 = 1 holds 10.5, which gives -10.5.
    /// </summary>
    [Theory]
    [InlineData("-10,-10.1,-9.9,-10.2", 10)] // two or more against the device: the answer at count / 2
    [InlineData("-10", 0)] // one server is outvoted by the device
    [InlineData("10,10.5", -10.5)] // a device that is behind is corrected too
    [InlineData("-3,-3,-3", 0)] // exactly three seconds is within the error allowed
    [InlineData("-4,-4,-1", 4)]
    [InlineData("", 0)]
    public void TheDeviceIsTrustedUnlessTwoServersFindItOff(string offsets, double deviceAhead)
    {
        var answers = offsets.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(offset => TimeSpan.FromSeconds(double.Parse(offset, CultureInfo.InvariantCulture))).ToList();

        Assert.Equal(TimeSpan.FromSeconds(deviceAhead), GetNetworkTime.Decide(answers, Accepted));
    }

    /// <summary>
    /// The first row is the good reply, and each later one changes a single value of it. The low
    /// three bits of the mode byte tell the sender's role: 0x24 ends in 4, a server, and 0x1B in 3,
    /// a client.
    /// </summary>
    [Theory]
    [InlineData(48, 0x24, 2, true)]
    [InlineData(47, 0x24, 2, false)]
    [InlineData(68, 0x24, 2, false)]
    [InlineData(48, 0x1B, 2, false)] // a client's request sent back
    [InlineData(48, 0x24, 0, false)] // "kiss of death": no time at all
    [InlineData(48, 0x24, 16, false)] // unsynchronised
    public void OnlyASynchronisedServersReplyCounts(int length, byte mode, byte stratum, bool counts)
    {
        var reply = Reply(DateTimeOffset.UtcNow, mode, stratum);
        // Cuts off the last byte or pads with zeros, so only the length can make these rows fail.
        Array.Resize(ref reply, length);

        Assert.Equal(counts, SntpClient.ReadTransmitTime(reply) is not null);
        // Seventy years before 1970 is the start of 1900, which Reply writes as a time stamp of
        // all zeros. It must read as no time, though mode and stratum are good.
        Assert.Null(SntpClient.ReadTransmitTime(Reply(DateTimeOffset.UnixEpoch.AddYears(-70), 0x24, 2)));
    }

    [Fact]
    public void ATimeStampAfter2036IsReadInTheNextEra()
    {
        // This is 4428889689 seconds after 1900, more than 32 bits hold, so Reply writes the
        // remainder 133922393. The time has no fraction of a second, which lets the comparison be
        // exact.
        var later = new DateTimeOffset(2040, 5, 6, 7, 8, 9, TimeSpan.Zero);

        Assert.Equal(later, SntpClient.ReadTransmitTime(Reply(later, 0x24, 2)));
    }

    [NeedsProgram("chronyd")]
    public void ARealServerCorrectsAClockThatIsAheadOrBehindPastSilentAndWrongOnes()
    {
        using var chrony = Chrony.Start();
        // Bound but never read, so a request is neither answered nor refused and the query has to
        // wait its full time.
        using var silent = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var wrong = new WrongServer();
        (string, int)[] servers =
        [
            ("127.0.0.1", Port(silent)), ("127.0.0.1", wrong.Port), ("127.0.0.1", chrony.Port), ("127.0.0.1", chrony.Port),
        ];

        foreach (var ahead in (double[])[10, -10])
        {
            var watch = Stopwatch.StartNew();
            var offsets = GetNetworkTime.QueryOffsets(servers, new ShiftedClock(ahead), Accepted, default);

            // A third offset would mean that the reply from the stranger's port had been accepted.
            Assert.Equal(2, offsets.Count);
            Assert.InRange(GetNetworkTime.Decide(offsets, Accepted).TotalSeconds, ahead - 0.5, ahead + 0.5);
            // The silent and the wrong server each cost a wait of 3 s, and no more than a wait.
            Assert.InRange(watch.Elapsed.TotalSeconds, 5.9, 30);
        }
    }

    internal static int Port(UdpClient socket) => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    /// <summary>
    /// Bytes 40 to 43 hold the whole seconds since 1900 and bytes 44 to 47 the fraction in units of
    /// 1/2^32 second, both with the highest byte first. Half a second becomes 2147483648, written
    /// as 80 00 00 00. The bytes between the stratum and the time stamp stay zero.
    /// </summary>
    internal static byte[] Reply(DateTimeOffset time, byte mode, byte stratum)
    {
        var reply = new byte[48];
        (reply[0], reply[1]) = (mode, stratum);
        var since1900 = time - new DateTimeOffset(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);
        var seconds = (ulong)Math.Floor(since1900.TotalSeconds);
        var fraction = (ulong)((since1900.TotalSeconds - seconds) * 4294967296.0);
        BitConverter.GetBytes((uint)seconds).Reverse().ToArray().CopyTo(reply, 40);
        BitConverter.GetBytes((uint)fraction).Reverse().ToArray().CopyTo(reply, 44);
        return reply;
    }

    /// <summary>The machine's clock, put off by some seconds.</summary>
    sealed class ShiftedClock(double seconds) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow().AddSeconds(seconds);
    }

    /// <summary>A time server whose clock is off by some seconds.</summary>
    internal sealed class ShiftedServer : IDisposable
    {
        readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        readonly CancellationTokenSource stop = new();

        /// <summary>
        /// The loop runs in a discarded task, so the cancellation that ends its pending receive
        /// never reaches the test.
        /// </summary>
        public ShiftedServer(double ahead) => _ = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                var request = await socket.ReceiveAsync(stop.Token);
                await socket.SendAsync(Reply(DateTimeOffset.UtcNow.AddSeconds(ahead), 0x24, 2), request.RemoteEndPoint, stop.Token);
            }
        });

        public string Address => $"127.0.0.1:{NetworkTimeTests.Port(socket).ToString(CultureInfo.InvariantCulture)}";

        public void Dispose()
        {
            stop.Cancel();
            socket.Dispose();
        }
    }

    /// <summary>Answers each request with a client's packet, and a good time from another port.</summary>
    sealed class WrongServer : IDisposable
    {
        readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        readonly UdpClient stranger = new(new IPEndPoint(IPAddress.Loopback, 0));
        readonly CancellationTokenSource stop = new();

        public WrongServer() => _ = Task.Run(Serve);

        public int Port => NetworkTimeTests.Port(socket);

        public void Dispose()
        {
            stop.Cancel();
            socket.Dispose();
            stranger.Dispose();
        }

        async Task Serve()
        {
            while (!stop.IsCancellationRequested)
            {
                var request = await socket.ReceiveAsync(stop.Token);
                // Two traps in a row: the right port with a client's mode, then a valid packet
                // from the wrong port. A client has to check both the mode and the sender to
                // reject them.
                await socket.SendAsync(Reply(DateTimeOffset.UtcNow, 0x1B, 2), request.RemoteEndPoint, stop.Token);
                await stranger.SendAsync(Reply(DateTimeOffset.UtcNow, 0x24, 2), request.RemoteEndPoint, stop.Token);
            }
        }
    }

    /// <summary>A real time server on loopback, which serves its clock and never sets the machine's.</summary>
    sealed class Chrony : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("kinra-chrony-").FullName;
        readonly Process process;

        Chrony(int port)
        {
            Port = port;
            var config = Path.Join(folder, "chrony.conf");
            File.WriteAllLines(config,
            [
                $"port {port.ToString(CultureInfo.InvariantCulture)}", "bindaddress 127.0.0.1", "allow 127.0.0.1",
                "local stratum 8", "cmdport 0", $"pidfile {Path.Join(folder, "chronyd.pid")}",
            ]);
            // With -x chronyd leaves the system clock alone, and with -d it stays in the
            // foreground, so this process is the daemon that Dispose kills.
            process = Process.Start(new ProcessStartInfo("chronyd", ["-x", "-d", "-u", "root", "-f", config])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
        }

        public int Port { get; }

        public static Chrony Start()
        {
            for (var tries = 1; ; tries++)
            {
                var chrony = new Chrony(FreeUdpPort());

                // Until it listens, the port refuses at once. A busy machine may take some seconds to start it, and
                // another program may take the port first.
                for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10); Thread.Sleep(50))
                {
                    if (SntpClient.AskOffset("127.0.0.1", chrony.Port, TimeSpan.FromSeconds(0.2), TimeProvider.System, default) is not null)
                        return chrony;
                }
                // Ends the process and removes its folder before the next try takes a new port;
                // after three tries of about ten seconds each, the test fails.
                chrony.Dispose();
                if (tries == 3)
                    throw new InvalidOperationException("chronyd did not answer.");
            }
        }

        public void Dispose()
        {
            process.Kill();
            // The folder is deleted only once the process that uses it has gone.
            process.WaitForExit();
            process.Dispose();
            Directory.Delete(folder, recursive: true);
        }

        static int FreeUdpPort()
        {
            using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            return NetworkTimeTests.Port(probe);
        }
    }
}
