namespace Kinra.Game.Core;

/// <summary>The written form of commands: "KEYWORD:VALUE; KEYWORD".</summary>
public static class CommandText
{
    public static List<EventMessage> StringToEventMessageList(this string? text) =>
        [.. text.SplitStringSemiColon().Select(StringToEventMessage).OfType<EventMessage>()];

    /// <summary>Null for a blank text. The value ends at its first colon, so clock times are written "0930".</summary>
    public static EventMessage? StringToEventMessage(this string? text) =>
        text.ToID().TrimStringAllQuotation().Split(':') switch
        {
            [var keyword, var value, ..] => new EventMessage(keyword, value),
            [var keyword] when keyword != "" => new EventMessage(keyword),
            _ => null,
        };

    /// <summary>Writes a list as a CSV cell: once trimmed like one, it parses to the same list.</summary>
    public static string EventListToString(this IEnumerable<EventMessage> commands) =>
        string.Concat(commands.Select(command => $"\"{command.EventType}:{command.EventValue};\""));
}
