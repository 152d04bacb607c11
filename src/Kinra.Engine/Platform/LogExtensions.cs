using Microsoft.Extensions.Logging;

namespace Kinra.Engine.Platform;

/// <summary>Logs a text as it stands. Content holds braces, which a message template would misread.</summary>
public static class LogExtensions
{
    public static void Info(this ILogger log, string message) => Write(log, LogLevel.Information, message, null);

    public static void Warn(this ILogger log, string message) => Write(log, LogLevel.Warning, message, null);

    public static void Error(this ILogger log, string message, Exception? failure = null) =>
        Write(log, LogLevel.Error, message, failure);

    static void Write(ILogger log, LogLevel level, string message, Exception? failure) =>
        log.Log(level, default, message, failure, static (text, _) => text);
}
