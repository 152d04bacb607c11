namespace Kinra.Game.Town;

/// <summary>What happens at each location, and which are open from the start.</summary>
public sealed record LocationSettings(IReadOnlyList<string> Unlocked, IReadOnlyList<LocationHours> Locations)
{
    public const string Path = "scenes/locations";
}

/// <param name="Consequences">The commands that entering runs until one of the routines has applied.</param>
public sealed record LocationHours(string ID, string Consequences = "", IReadOnlyList<ShopRoutine>? Routines = null);

/// <summary>The commands that entering runs from a time of day, as "0930", until the next routine's.</summary>
public sealed record ShopRoutine(string TimeStamp, string Consequences);
