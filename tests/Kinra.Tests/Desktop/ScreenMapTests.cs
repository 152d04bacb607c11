/*
 * Runs a playtest session on a temporary folder of the real disk, to check which paths a screen
 * map may be written to. The helper Map fills the real folders into a test's path, asks
 * ScreenMap.For for a map through a command line setting, and plays thirty frames with it. The
 * tests then look for the file, or for a null map and a line in the log that they share with it.
 */
using Kinra.Desktop;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Desktop;

/// <summary>The map that tests of the real window read: only in the data folder, and never a reason to stop.</summary>
public sealed class ScreenMapTests : IDisposable
{
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("kinra-map-");
    readonly LogBook log = new();
    readonly Session game;

    public ScreenMapTests()
    {
        game = new Session(new PlaytestOptions { Data = new DiskFileSystem(Data) });
        game.Play("see Kept on this computer");
    }

    /// <summary>
    /// One level below home, so that a map written just outside the data folder still lands where a
    /// test can see it.
    /// </summary>
    string Data => Path.Join(home.FullName, "data");

    public void Dispose()
    {
        game.Dispose();
        home.Delete(recursive: true);
    }

    [Theory]
    [InlineData("map.json", "map.json")]
    [InlineData("tests/map.json", "tests/map.json")]
    [InlineData("tests/../map.json", "map.json")]
    [InlineData("{data}/map.json", "map.json")]
    public void AMapInTheDataFolderIsWritten(string given, string written)
    {
        Assert.NotNull(Map(given));
        Assert.Contains("\"Scene\":\"MainMenu\"", File.ReadAllText(Path.Join(Data, written)));
    }

    [Theory]
    [InlineData("../map.json")]
    [InlineData("tests/../../map.json")]
    [InlineData("{home}/map.json")]
    [InlineData("{data}")]
    [InlineData("/tmp/map.json")]
    [InlineData(".")]
    public void APathOutsideTheDataFolderIsRefused(string given)
    {
        Assert.Null(Map(given));
        Assert.Contains(log.Recent, line => line.Message.Contains("must name a file in the data folder", StringComparison.Ordinal));
        // The data folder must still be alone in home, so nothing was written beside it before the
        // path was refused.
        Assert.Equal(["data"], home.EnumerateFileSystemInfos().Select(entry => entry.Name));
    }

    [Fact]
    public void OnlyTheCommandLineAsksForAMap()
    {
        Assert.Null(ScreenMap.For([], game.App.Host.Files, log));
        // An empty value counts as not asking, just like no setting.
        Assert.Null(ScreenMap.For(["DataFolder=x", "ScreenMapFile="], game.App.Host.Files, log));
    }

    [Fact]
    public void AMapThatCannotBeWrittenIsGivenUpAndPlayGoesOn()
    {
        // A folder that already has this name makes writing the map fail.
        Directory.CreateDirectory(Path.Join(Data, "map.json.new"));

        var map = Map("map.json");

        Assert.NotNull(map);
        Assert.Contains(log.Recent, line => line.Message.Contains("screen map cannot be written", StringComparison.Ordinal));
        game.Play("see Kept on this computer");
    }

    ScreenMap? Map(string given)
    {
        var path = given.Replace("{data}", Data).Replace("{home}", home.FullName);
        var map = ScreenMap.For(["Other=1", $"ScreenMapFile={path}"], game.App.Host.Files, log);
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frame();
            map?.Update(game.App, Session.FrameSeconds);
        }
        return map;
    }
}
