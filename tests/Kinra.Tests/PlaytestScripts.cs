/*
 * Makes a test case of each playtest script in the folder tree, so a new script is picked up
 * without being registered. `Scripts` gives the paths relative to `Folder`, and `Holds` reads a
 * script's options and plays it in a session of its own.
 */
using System.CommandLine.Parsing;
using Kinra.Tools.Playtest;

namespace Kinra.Tests;

/// <summary>
/// Plays every script under tests/playtests. A script that needs options names them in a comment line,
/// as in "# options: --seed 2 --content tests/playtests/story/tables".
/// </summary>
public class PlaytestScripts
{
    const string OptionsLine = "# options:";

    static readonly string Folder = Repository.PathOf("tests/playtests");

    public static TheoryData<string> Scripts => [.. Directory
        .EnumerateFiles(Folder, "*.playtest", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder, file))];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Holds(string script)
    {
        var lines = File.ReadAllLines(Path.Join(Folder, script));
        // Several options lines add up in order. Words that begin with "tests/" become paths in
        // the repository, so they do not depend on the directory the tests run in.
        var options = lines
            .Where(line => line.StartsWith(OptionsLine, StringComparison.Ordinal))
            .SelectMany(line => CommandLineParser.SplitCommandLine(line[OptionsLine.Length..]))
            .Select(word => word.StartsWith("tests/", StringComparison.Ordinal) ? Repository.PathOf(word) : word);
        var given = PlaytestCommand.Create().Parse([.. options, "-"]);
        Assert.Empty(given.Errors);

        using var session = new Session(PlaytestCommand.ReadOptions(given));
        session.Play(string.Join('\n', lines));
    }
}
