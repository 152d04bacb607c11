/*
 * Adds the picture, sound and item databases to the scene and leaves their Initiation to the
 * boot's steps, while the cut scenes are read from JSON at once, as the scene is being wired.
 */
using Kinra.Game.Content;
using Kinra.Game.Content.Screens;

namespace Kinra.Game.Scenes;

/// <summary>Puts pictures, sounds, items and cut scenes into a game scene.</summary>
static class ContentWiring
{
    public static void Add(Scene scene, Boot boot)
    {
        var sound = scene.Add(new BgmDB());
        boot.On(BootStep.ImageTable, scene.Add(new ImageDB()).Initiation);
        boot.On(BootStep.SoundTable, sound.Initiation);
        boot.On(BootStep.ItemTable, scene.Add(new ItemDB()).Initiation);
        boot.On(BootStep.Start, sound.StartMusic);

        var cutScenes = scene.Add(new CutSceneDB(scene.App.Resources.ReadJson<CutSceneContainer[]>(CutSceneDB.File)));
        scene.Add(new CutSceneScreen(cutScenes));
    }
}
