using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts the bank, purchases and wellbeing into a game scene.</summary>
static class MoneyWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
    }
}
