using System.Globalization;

namespace Kinra.Game.Online;

/// <summary>
/// Tells how far the device's clock is off, by asking the time servers of the settings one after the other,
/// off the main thread. The device is trusted unless two servers or more find it off by more than three seconds.
/// </summary>
public sealed class GetNetworkTime : Component
{
    public const string ServersSetting = "TimeServers";
    public const string DefaultServers = "0.pool.ntp.org,1.pool.ntp.org,2.pool.ntp.org,3.pool.ntp.org";

    static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(3);

    public TimeSpan AcceptedError { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>Host names, each perhaps with its port, in the order in which they are asked.</summary>
    public IReadOnlyList<(string Host, int Port)> NTPAddresses { get; private set; } = [];

    /// <summary>The offsets of the last query's answers, server minus device, in the order they came in.</summary>
    public IReadOnlyList<TimeSpan> InternetTime { get; private set; } = [];

    /// <summary>How many answers of the last query found the device's clock off, ahead or behind.</summary>
    public int ErrorCounter { get; private set; }

    public static IReadOnlyList<(string Host, int Port)> ReadServers(string? setting) =>
        (string.IsNullOrWhiteSpace(setting) ? DefaultServers : setting)
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(ReadServer).OfType<(string, int)>().ToList();

    /// <summary>
    /// The device's clock minus the reference time. A game whose clock is simulated has no network time to ask.
    /// </summary>
    public async Task<TimeSpan> UpdateDateTime(CancellationToken cancel)
    {
        if (!App.Host.WorksInBackground)
            return TimeSpan.Zero;

        var clock = App.Clock;
        var servers = NTPAddresses;
        var answers = await Task.Factory.StartNew(
            () => QueryOffsets(servers, clock, ReplyTimeout, cancel),
            cancel, TaskCreationOptions.LongRunning, TaskScheduler.Default);

        InternetTime = answers;
        ErrorCounter = answers.Count(offset => offset.Duration() > AcceptedError);
        var difference = Decide(answers, AcceptedError);
        Log.Info($"Network time: {answers.Count} answers, {ErrorCounter} against the device, "
            + $"which is {difference.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s ahead.");
        return difference;
    }

    /// <summary>
    /// Asks each server in turn, and gives the offsets of those that answered, server minus device. It blocks its
    /// thread for up to the time-out for each server.
    /// </summary>
    public static List<TimeSpan> QueryOffsets(
        IReadOnlyList<(string Host, int Port)> servers, TimeProvider clock, TimeSpan timeout, CancellationToken cancel)
    {
        var offsets = new List<TimeSpan>();
        foreach (var (host, port) in servers.TakeWhile(_ => !cancel.IsCancellationRequested))
        {
            if (SntpClient.AskOffset(host, port, timeout, clock, cancel) is { } offset)
                offsets.Add(offset);
        }
        return offsets;
    }

    /// <summary>Device minus reference: zero, or the median answer's when two or more find the device off.</summary>
    public static TimeSpan Decide(IReadOnlyList<TimeSpan> offsets, TimeSpan acceptedError)
    {
        if (offsets.Count(offset => offset.Duration() > acceptedError) <= 1)
            return TimeSpan.Zero;

        var sorted = offsets.Order().ToList();
        return -sorted[sorted.Count / 2];
    }

    protected override void OnCreate() => NTPAddresses = ReadServers(App.Settings[ServersSetting]);

    static (string, int)? ReadServer(string entry)
    {
        var colon = entry.LastIndexOf(':');
        if (colon < 0)
            return (entry, SntpClient.Port);
        return int.TryParse(entry[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var port)
            && port is > 0 and < 65536 && colon > 0
            ? (entry[..colon], port)
            : null;
    }
}
