using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts campaigns, events and quests into a game scene.</summary>
static class StoryWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
    }
}
