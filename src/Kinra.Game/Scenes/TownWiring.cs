using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts the town and its people into a game scene.</summary>
static class TownWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
    }
}
