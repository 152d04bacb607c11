using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts pictures, sounds, items and cut scenes into a game scene.</summary>
static class ContentWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
    }
}
