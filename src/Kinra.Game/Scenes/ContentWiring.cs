using Kinra.Game.Content;
using Kinra.Game.Content.Screens;

namespace Kinra.Game.Scenes;

/// <summary>Puts pictures, sounds, items and cut scenes into a game scene.</summary>
static class ContentWiring
{
    public static void Add(Scene scene, Boot boot)
    {
        boot.On(BootStep.ImageTable, scene.Add(new ImageDB()).Initiation);
        boot.On(BootStep.SoundTable, scene.Add(new BgmDB()).Initiation);
        boot.On(BootStep.ItemTable, scene.Add(new ItemDB()).Initiation);
        var cutScenes = scene.Add(new CutSceneDB(scene.App.Resources.ReadJson<CutSceneContainer[]>(CutSceneDB.File)));
        scene.Add(new CutSceneScreen(cutScenes));
    }
}
