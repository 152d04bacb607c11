namespace Kinra.Game.Scenes;

/// <summary>Puts the game together for a host.</summary>
public static class KinraGame
{
    public const string EnvironmentPrefix = "KINRA_";

    /// <summary>The scenes, in the order of their indexes.</summary>
    static readonly SceneDefinition[] Scenes =
    [
        new("MainMenu", _ => { }),
        new("ROD01_Tutorial", _ => { }),
        new("ROD01_MainGame", _ => { }),
        new("Lesson", _ => { }),
        new("Login", _ => { }),
        new("TZ_ChallengeMode", _ => { }),
    ];

    public static Application Create(Host host) => new(host, Scenes);
}
