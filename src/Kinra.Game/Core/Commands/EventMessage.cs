namespace Kinra.Game.Core;

/// <summary>One command. Its texts are kept as given; it runs in upper case and without whitespace.</summary>
public sealed record EventMessage
{
    public static readonly RecordSerializer<EventMessage> Serializer = new RecordSerializer<EventMessage>(() => new(""))
        .Property("EventType", command => command.EventType)
        .Property("EventValue", command => command.EventValue)
        .Immutable();

    public EventMessage(string eventType, string eventValue = "") => (EventType, EventValue) = (eventType, eventValue);

    public string EventType { get; init => (field, Keyword) = (value ?? "", value.ToID()); }

    public string EventValue { get; init => (field, Value) = (value ?? "", value.ToID()); }

    // Lists are parsed once and run many times, so they are normalised ahead.
    internal string Keyword { get; private init; } = "";

    internal string Value { get; private init; } = "";

    public override string ToString() => EventValue == "" ? EventType : $"{EventType}:{EventValue}";
}
