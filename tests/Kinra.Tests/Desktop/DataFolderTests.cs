/*
 * Checks which folder the game picks for its saves and what happens when that folder cannot hold
 * files. Each test works below its own temporary home, with Usual as the default folder, and
 * Dispose deletes the whole tree. The refusal is checked twice: as the exception from
 * DataFolder.Open, and as the exit code and message box that Launcher.Run makes of it.
 */
using Kinra.Desktop;

namespace Kinra.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("kinra-");

    string Usual => Path.Join(home.FullName, "usual");

    [Theory]
    [InlineData(null, null, null, "usual")]
    [InlineData(null, null, "moved", "usual/moved")]
    [InlineData(null, "set", "moved", "set")]
    [InlineData("given", "set", "moved", "given")]
    public void TheCommandLineThenTheSettingThenTheUsualFolderDecide(
        string? given, string? setting, string? inUsualFile, string expected)
    {
        // Must be written before Open reads it. The name inside is relative to the usual folder,
        // hence usual/moved and not moved.
        if (inUsualFile is not null)
            new DiskFileSystem(Usual).Replace("settings.json", $$"""{ "DataFolder": "{{inUsualFile}}" }""");
        var settings = new SettingsLoader("KINRA_TEST_", setting is null ? [] : [$"DataFolder={InHome(setting)}"]);

        var folder = DataFolder.Open(given is null ? null : InHome(given), settings, Usual, new LogBook());

        Assert.Equal(InHome(expected), folder.Root);
        // Opening may try the folder out, but must leave no file behind.
        Assert.Empty(folder.FileNames(""));
    }

    [Fact]
    public void AFolderThatTakesNoFilesStopsTheGameWithOneSentence()
    {
        var taken = InHome("taken");
        // A file in the folder's place blocks it whatever rights the tests run with, which a
        // read-only folder would not.
        File.WriteAllText(taken, "a file, not a folder");

        var refused = Assert.Throws<CannotStartException>(
            () => DataFolder.Open(taken, new SettingsLoader("KINRA_TEST_", []), Usual, new LogBook()));

        Assert.Equal($"Kinra cannot keep its saves in \"{taken}\"; choose another folder with --data.", refused.Message);
    }

    /// <remarks>Started from an icon, the game has no console that anyone reads, so the box says it too.</remarks>
    [Theory]
    [InlineData("taken")]
    [InlineData("taken/below")]
    public void TheGameStopsOnAFolderThatTakesNoFilesAndSaysWhyInAMessageBox(string data)
    {
        // One row names this file itself and the other a folder below it, so both a taken path and
        // a taken parent are covered.
        File.WriteAllText(InHome("taken"), "a file, not a folder");
        var alerts = new RecordingAlerts();

        Assert.Equal(1, Launcher.Run(InHome(data), [], alerts));
        Assert.Equal([$"Kinra cannot keep its saves in \"{InHome(data)}\"; choose another folder with --data."], alerts.Shown);
    }

    /// <summary>
    /// The full path evens out the separators, so that the expected text can equal Root on each
    /// platform.
    /// </summary>
    string InHome(string relative) => Path.GetFullPath(Path.Join(home.FullName, relative));

    public void Dispose() => home.Delete(recursive: true);
}
