using Kinra.Game.Core;
using Kinra.Game.Scenes;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Support;

/// <summary>The whole game for a test: the real scenes and content, on a disk in memory.</summary>
static class TestGame
{
    /// <summary>Starts the game and loads a scene, with the given CSV texts in place of the tables of their paths.</summary>
    public static Session Start(string scene = "ROD01_MainGame", params (string Path, string Csv)[] tables)
    {
        var folder = new MemoryFileSystem();
        foreach (var (path, csv) in tables)
            folder.Replace(path, csv);

        var session = new Session(new PlaytestOptions { Tables = tables.Length > 0 ? folder : null });
        return session.Play($"scene {scene}").Scene.Find<Boot>()?.Failure is { } failure
            ? throw new InvalidOperationException("The boot failed.", failure)
            : session;
    }

    /// <summary>
    /// A booted game of the core alone, with every keyword, and whatever managers <paramref name="add"/> puts in. It is
    /// 09:00 of day 0, and the player has 500 in money and a mood of 50.
    /// </summary>
    public static TestScene Bare(
        Action<Scene, CampaignOverlord, Boot>? add = null, GameMode mode = GameMode.Story, Host? host = null)
    {
        var test = new TestScene(
            scene =>
            {
                CoreWiring.AddInterpreter(scene);
                SaveWiring.AddManager(scene);
                var boot = scene.Add(new Boot());
                var game = CoreWiring.Add(scene, mode, boot);
                game.MainCharacterProfile = new CharacterProfile { Money = 500, PMood = 50 };
                add?.Invoke(scene, game, boot);
            },
            host);
        while (!test.Scene.Get<Boot>().IsFinished)
            test.Frame();
        return test;
    }

    /// <summary>Plays steps written as in a playtest script.</summary>
    public static Session Play(this Session session, string script)
    {
        Script.Play(session, script);
        return session;
    }
}
