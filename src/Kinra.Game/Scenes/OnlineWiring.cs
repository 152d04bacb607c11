using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Online;
using Kinra.Game.Online.Screens;
using Kinra.Game.Town.Screens;

namespace Kinra.Game.Scenes;

/// <summary>Puts the competition and the stat log into a game scene, and builds the competition's login.</summary>
static class OnlineWiring
{
    public static void BuildLogin(Scene scene)
    {
        scene.Add(new ImageDB()).Initiation();
        scene.Add(new LoginScreen(scene.Add(new Login())));
    }

    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
        // The tutorial keeps no stat log, so it sends the stat service nothing either.
        if (!game.TutorialMode)
            scene.Add(new LoggingSystem());
        scene.Add(new VersionManager());
        if (!game.CompetitionMode)
            return;

        scene.Add(new GetNetworkTime());
        var competition = scene.Add(new CompetitionManager(game));
        scene.Find<CoinLayer>()?.AddSpawner("StarCoin", "star", () => scene.Get<CoinLayer>().Middle, competition.UpdateScore);
        scene.Add(new CompetitionScreens(competition));
    }
}
