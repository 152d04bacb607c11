namespace Kinra.Game.Town;

/// <summary>Who walks through the town.</summary>
/// <param name="Density">The share of the pedestrians that is out, by the share of the day that has passed.</param>
/// <param name="Pedestrians">How many passers-by there are at most.</param>
public sealed record PeopleSettings(IReadOnlyList<CurveKey> Density, int Pedestrians, IReadOnlyList<CastMember> Cast)
{
    public const string Path = "scenes/people";
}

/// <summary>Somebody with a name of their own, who comes into town only when the story says so.</summary>
/// <param name="TriggerTag">The tag that meeting them adds; "NA" is none.</param>
/// <param name="Chases">Whether they run to the player, rather than wait to be tapped.</param>
public sealed record CastMember(
    string CharacterID,
    string Name = "",
    string PortraitID = "",
    string TriggerTag = Pedestrian.DefaultTriggerTag,
    bool Chases = false,
    IReadOnlyList<RoutineEvent>? Routine = null);
