using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts saving into a game scene.</summary>
static class SaveWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
    }
}
