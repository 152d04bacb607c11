using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts the phone and its apps into a game scene.</summary>
static class PhoneWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
    }
}
