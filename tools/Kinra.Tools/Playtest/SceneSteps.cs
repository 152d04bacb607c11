/*
 * Finds a scene by index or by name, then holds the script until the scene's startup work is over.
 */
namespace Kinra.Tools.Playtest;

static class SceneSteps
{
    /// <summary>Loads a scene and runs until it is ready for the player.</summary>
    public static void Load(Session session, string name)
    {
        var index = int.TryParse(name, out var number) ? number : session.App.IndexOfScene(name);
        if (!session.App.HasScene(index))
            throw new PlaytestFailure($"There is no scene \"{name}\".");

        session.App.LoadScene(index);
        session.Frame();
        // All holds for an empty set, so a scene without any ISceneStartup counts as ready at
        // once.
        if (!session.WaitUntil(() => session.Scene.FindAll<ISceneStartup>().All(startup => startup.IsFinished)))
            throw new PlaytestFailure("The scene did not become ready.");
    }
}
