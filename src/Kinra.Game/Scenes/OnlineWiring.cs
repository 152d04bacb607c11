using Kinra.Game.Core;
using Kinra.Game.Online;

namespace Kinra.Game.Scenes;

/// <summary>Puts the competition and the stat log into a game scene.</summary>
static class OnlineWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
        scene.Add(new LoggingSystem());
    }
}
