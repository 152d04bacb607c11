using Kinra.Game.Core;
using Kinra.Game.Save;
using Kinra.Game.Save.Screens;

namespace Kinra.Game.Scenes;

/// <summary>Puts saving into a scene.</summary>
static class SaveWiring
{
    /// <summary>What every scene has, since the menus choose among the saves.</summary>
    public static void AddManager(Scene scene)
    {
        scene.Add(new SaveLoadManager(SaveSteps.All));
        scene.Add(new SaveFailedNotice());
    }

    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
        var saves = scene.Get<SaveLoadManager>();
        boot.On(BootStep.SavePaths, saves.StartGame);
        boot.On(BootStep.SavePaths, saves.Initiation);
        if (game.Mode is GameMode.Lesson or GameMode.Competition)
            boot.On(BootStep.CampaignFolder, saves.NewGame);
        boot.On(BootStep.AllowSaving, saves.AllowSaving);
    }
}
