namespace Kinra.Game.Town;

/// <summary>What happens at one of the layout's points of interest.</summary>
/// <param name="Enter">Commands that run on every physics step while the player is there.</param>
/// <param name="Exit">Commands that run as the player walks away.</param>
/// <param name="DoubleTap">Commands that a double tap on it runs.</param>
public sealed record Sight(string ID, string Enter = "", string Exit = "", string DoubleTap = "")
{
    public const string Path = "scenes/sights";
}
