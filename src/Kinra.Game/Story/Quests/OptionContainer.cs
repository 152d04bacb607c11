using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>One answer to a quest.</summary>
public sealed class OptionContainer
{
    public static readonly RecordSerializer<OptionContainer> Serializer =
        new RecordSerializer<OptionContainer>(() => new OptionContainer())
            .Property("OptionWording", option => option.OptionWording)
            .List("OptionConditions", option => option.OptionConditions, EventMessage.Serializer)
            .List("OptionConsequences", option => option.OptionConsequences, EventMessage.Serializer);

    /// <summary>The text, or its localization key.</summary>
    public string OptionWording { get; init; } = "";

    /// <summary>The option is offered only while these hold.</summary>
    public List<EventMessage> OptionConditions { get; init; } = [];

    public List<EventMessage> OptionConsequences { get; init; } = [];
}
