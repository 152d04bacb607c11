using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts the competition and the stat log into a game scene.</summary>
static class OnlineWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
    }
}
