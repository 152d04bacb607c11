/*
 * Makes an entry of each logged call, whatever its level, queues it under a lock and then raises
 * Written, while Recent reads the queue under the same lock.
 */
using Microsoft.Extensions.Logging;

namespace Kinra.Engine.Platform;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Failure)
{
    public override string ToString()
    {
        var line = Level switch
        {
            >= LogLevel.Error => "error: " + Message,
            LogLevel.Warning => "warning: " + Message,
            _ => Message,
        };
        return Failure is null ? line : $"{line}: {Failure}";
    }
}

/// <summary>The game's log. It keeps its latest entries and tells listeners of each new one, on the writer's thread.</summary>
public sealed class LogBook : ILogger
{
    const int Capacity = 500;

    readonly Queue<LogEntry> recent = new();

    public event Action<LogEntry>? Written;

    public IReadOnlyList<LogEntry> Recent
    {
        get
        {
            // A copy lets the caller go through the entries while other threads write.
            lock (recent)
                return [.. recent];
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var entry = new LogEntry(logLevel, formatter(state, exception), exception);
        lock (recent)
        {
            if (recent.Count == Capacity)
                recent.Dequeue();
            recent.Enqueue(entry);
        }
        // Raised outside the lock, so a slow listener holds up only the thread that logs; a
        // listener's exception reaches the code that logged.
        Written?.Invoke(entry);
    }
}
