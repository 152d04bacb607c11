namespace Kinra.Game.Online;

/// <summary>A request that is sent again, unchanged, until the server says that it has arrived.</summary>
/// <param name="Uuid">Random, and never from the game's seeded source: two players must not share one.</param>
/// <param name="Data">The JSON text, which carries the UUID too.</param>
public sealed record ImportantRequest(string Uuid, string EventName, string Data)
{
    public bool Arrived { get; set; }
}
