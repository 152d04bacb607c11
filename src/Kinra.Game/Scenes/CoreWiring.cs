/*
 * Adds the message hub, the pause manager and the time lock that each scene gets, and for a game
 * scene the CampaignOverlord that the other wirings build on. AddInterpreter has to run before
 * Add, because Add fetches the GameTimeLock from the scene. Add returns the overlord to GameScene,
 * which passes it on, and leaves Start to the boot's last step.
 */
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;

namespace Kinra.Game.Scenes;

/// <summary>Puts the interpreter and the game's state into a scene.</summary>
static class CoreWiring
{
    /// <summary>What every scene has, the menus included.</summary>
    public static void AddInterpreter(Scene scene)
    {
        scene.Add(new MessageHub(Vocabulary.All));
        scene.Add(new PauseGameManager());
        scene.Add(new GameTimeLock());
    }

    public static CampaignOverlord Add(Scene scene, GameMode mode, Boot boot)
    {
        var stopScreens = scene.Add(new StopScreens());
        boot.Failed += stopScreens.DisplaySaveGameError;
        scene.Get<GameTimeLock>().Locked += stopScreens.DisplayTimesUp;

        var rules = scene.App.Resources.ReadJson<GameRules>(GameRules.Path);
        var game = scene.Add(new CampaignOverlord(mode, rules)
        {
            DebugMode = scene.App.Settings["DebugMode"].StringToBool(),
            S3BetaMode = scene.App.Settings["S3BetaMode"].StringToBool(),
        });
        scene.Add(new TimerDisplay(scene.Add(new InGameTimer(rules.Timers))));
        scene.Add(new TraitDatabase(rules.Traits));

        // In the tutorial and in a competition no handler is registered here, so the clock is not
        // snapped by this wiring.
        if (mode is GameMode.Story or GameMode.Lesson)
            boot.On(BootStep.SnapClock, game.Clock.TimeAutoAdjust);
        boot.On(BootStep.Stats, game.Stats.UpdateAllVariable);
        boot.On(BootStep.PlayTimeLimit, () => scene.Get<GameTimeLock>().StartGameCheck());
        boot.On(BootStep.Start, () => Start(scene, game));
        return game;
    }

    static void Start(Scene scene, CampaignOverlord game)
    {
        game.SetTagValue(new Tag("VERSIONNUMBER", scene.App.Version));
        scene.Send("SETPDTDELAY", "1.5");
        if (game.CompetitionMode)
        {
            // Both lookups tolerate a scene without the component, and StartGame is not called
            // from here in a competition.
            scene.Find<ITopBar>()?.HideQuoteScreen();
            scene.Find<IWaitingRoom>()?.StartWaitingRoomTimer();
        }
        else
        {
            game.StartGame();
        }
    }
}
