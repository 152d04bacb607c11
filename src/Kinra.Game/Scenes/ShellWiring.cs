using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts the top bar and the menus into a game scene.</summary>
static class ShellWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
    }
}
