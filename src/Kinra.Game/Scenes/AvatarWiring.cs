using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts portraits and their screens into a game scene.</summary>
static class AvatarWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
    }
}
