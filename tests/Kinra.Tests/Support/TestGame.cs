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

        return new Session(new PlaytestOptions { Tables = tables.Length > 0 ? folder : null }).Play($"scene {scene}");
    }

    /// <summary>Plays steps written as in a playtest script.</summary>
    public static Session Play(this Session session, string script)
    {
        Script.Play(session, script);
        return session;
    }
}
