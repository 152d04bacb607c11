using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts the game together for a host.</summary>
public static class KinraGame
{
    public const string EnvironmentPrefix = "KINRA_";

    /// <summary>The scenes, in the order of their indexes.</summary>
    static readonly SceneDefinition[] Scenes =
    [
        Define("MainMenu", ShellWiring.BuildMainMenu),
        Define("ROD01_Tutorial", scene => GameScene.Build(scene, GameMode.Tutorial)),
        Define("ROD01_MainGame", scene => GameScene.Build(scene, GameMode.Story)),
        Define("Lesson", scene => GameScene.Build(scene, GameMode.Lesson)),
        Define("Login", OnlineWiring.BuildLogin),
        Define("TZ_ChallengeMode", scene => GameScene.Build(scene, GameMode.Competition)),
    ];

    public static Application Create(Host host) => new(host, Scenes);

    /// <summary>A scene holds what all of them share, and then its own.</summary>
    static SceneDefinition Define(string name, Action<Scene> build) => new(name, scene =>
    {
        CoreWiring.AddInterpreter(scene);
        SaveWiring.AddManager(scene);
        ShellWiring.AddServices(scene);
        build(scene);
    });
}
