/*
 * Derives wall time, local zone and timestamps from two settable properties, so time stands still
 * until Now is set or advanced.
 */
namespace Kinra.Engine.Platform.Headless;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SimulatedClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 9, 2, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    /// <summary>
    /// Ticks match TimestampFrequency, so advancing by 0.5 seconds adds 5,000,000.
    /// </summary>
    public override long GetTimestamp() => Now.UtcTicks;

    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);
}
