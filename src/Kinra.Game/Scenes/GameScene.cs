using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Builds the scenes in which the game is played: the story, the tutorial, a lesson and a competition.</summary>
static class GameScene
{
    public static void Build(Scene scene, GameMode mode)
    {
        // The boot starts first, so that the save paths stand when the managers start.
        var boot = scene.Add(new Boot());
        try
        {
            AddFolders(scene, mode, boot);
        }
        catch (Exception failure)
        {
            // Half a scene must not be played, and the player needs a way back.
            boot.Fail(failure);
            throw;
        }
    }

    static void AddFolders(Scene scene, GameMode mode, Boot boot)
    {
        var game = CoreWiring.Add(scene, mode, boot);
        ContentWiring.Add(scene, boot);
        SaveWiring.Add(scene, game, boot);
        AvatarWiring.Add(scene, game, boot);
        StoryWiring.Add(scene, game, boot);
        MoneyWiring.Add(scene, game, boot);
        TownWiring.Add(scene, game, boot);
        PhoneWiring.Add(scene, game, boot);
        ShellWiring.Add(scene, game, boot);
        OnlineWiring.Add(scene, game, boot);
    }
}
