/*
 * Checks file systems and what is built on them: preferences and the resources with their
 * overlays. The in-memory disk has to pass the same steps as the real one, as the other tests here
 * rely on it in place of a folder.
 */
namespace Kinra.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has its own folder, which
    /// Dispose removes.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kinra-");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDiskInMemoryBehavesLikeTheRealOne(bool real)
    {
        IFileSystem files = real ? new DiskFileSystem(folder.FullName) : new MemoryFileSystem();
        files.Replace("a/b/one.txt", "1");
        files.Replace("a/b/one.txt", "2");
        files.CreateFolder("taken");

        // An existing folder is no valid target, even when it is empty.
        Assert.ThrowsAny<IOException>(() => files.MoveFolder("a", "taken"));
        // The path goes into a and then up twice, which ends above the root.
        Assert.ThrowsAny<IOException>(() => files.WriteBytes("a/../../outside", []));
        files.MoveFolder("a", "c/d");
        files.DeleteFolder("taken");

        Assert.Equal(["c"], files.FolderNames(""));
        Assert.Equal(["one.txt"], files.FileNames("c/d/b"));
        Assert.Equal("2", files.ReadText("/c/d/b/one.txt"));
    }

    [Fact]
    public void UnreadablePreferencesAreSetAsideAndNewOnesKept()
    {
        var files = new MemoryFileSystem();
        files.Replace("preferences.json", "{ broken");

        new Preferences(files, new LogBook()).Set("Minutes", 12.5f);

        // A second Preferences on the same files shows that Set has already written the value.
        Assert.Equal(12.5f, new Preferences(files, new LogBook()).GetFloat("Minutes"));
        Assert.Equal("{ broken", files.ReadText("preferences.json.damaged"));
    }

    [Fact]
    public void AnOverlayReplacesWholeTablesAndNamesMatchInAnyCase()
    {
        var (own, overlay) = (new MemoryFileSystem(), new MemoryFileSystem());
        foreach (var path in new[] { "tables/Quests/a.csv", "tables/Quests/b.csv", "tables/QuestsOld.csv" })
            own.Replace(path, "own");
        // The overlay is mounted at "tables", so this path stands for the Quests table there and
        // hides both of its own files. The leading byte order mark must not show up in the text.
        overlay.Replace("quests/c.csv", "\uFEFFlaid over");

        var resources = new Resources(own).Overlay("tables", overlay);

        Assert.Equal(["laid over"], resources.In("TABLES/QUESTS").Select(table => table.ReadText()));
        // QuestsOld only begins with the same letters and keeps its own content, so tables are
        // matched by whole folder names.
        Assert.Equal("own", resources.Get("tables/questsold").ReadText());
    }

    public void Dispose() => folder.Delete(recursive: true);
}
