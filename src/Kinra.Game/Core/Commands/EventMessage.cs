namespace Kinra.Game.Core;

/// <summary>One command. Its texts are kept as given; it runs in upper case and without whitespace.</summary>
public sealed record EventMessage(string EventType, string EventValue = "")
{
    public string EventType { get; } = EventType ?? "";

    public string EventValue { get; } = EventValue ?? "";

    // Lists are parsed once and run many times, so the work of normalising is done here.
    internal string Keyword { get; } = EventType.ToID();

    internal string Value { get; } = EventValue.ToID();

    public override string ToString() => EventValue == "" ? EventType : $"{EventType}:{EventValue}";
}
