/*
 * Checks how CSV tables become rows, how a baked JSON snapshot stands in for its CSV, and whether
 * the repository's own snapshots are complete and current. xUnit makes a new instance for each
 * test case, so the in-memory content and the log start empty. Some tests write small tables there
 * and load them through Resources or a container's Table, while the later ones take the
 * repository's content and go over SnapshotTables.All, so a table added to that list is covered
 * without a change here.
 */
using Kinra.Game.Content;
using Kinra.Game.Scenes;
using Kinra.Tools.Bake;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Content;

public class TableTests
{
    readonly MemoryFileSystem content = new();
    readonly LogBook log = new();

    /// <summary>
    /// The prefix is passed instead of the table because xUnit can list each string as a case of
    /// its own. The test finds the table again with Single, so prefixes have to be unique.
    /// </summary>
    public static TheoryData<string> Snapshots => [.. SnapshotTables.All.Select(table => table.Prefix)];

    [Fact]
    public void RowsKnowTheirPlaceAndShortOnesAreReported()
    {
        content.Replace("tables/Pets/a.csv", "ID,Note\r\nREX,\"two\nlines\"\r\n\r\nTOM\r\nKIT,small\r\n");
        content.Replace("tables/Pets/b.csv", "ID,Note\nBOB,");

        var rows = new Resources(content).ReadTable("pets", cells: 2, log);

        Assert.Equal(["tables/Pets/a.csv:2", "tables/Pets/a.csv:6", "tables/Pets/b.csv:2"], rows.Select(r => r.Source));
        Assert.StartsWith("tables/Pets/a.csv:5:", Assert.Single(log.Recent).Message);
    }

    /// <summary>
    /// An empty array is a readable snapshot without rows, so the CSV is not consulted. A null
    /// document, a null row and cut-off JSON count as unreadable and fall back to the CSV, whose
    /// "from csv" becomes FROMCSV.
    /// </summary>
    [Theory]
    [InlineData(null, "FROMCSV")]
    [InlineData("[{\"ImageID\":\"FROMJSON\",\"ImagePath\":\"\",\"ImageName\":\"\"}]", "FROMJSON")]
    [InlineData("[]", "")]
    [InlineData("null", "FROMCSV")]
    [InlineData("[null]", "FROMCSV")]
    [InlineData("[{\"ImageID\":", "FROMCSV")]
    public void TheSnapshotIsPreferredWhenItCanBeRead(string? snapshot, string expected)
    {
        content.Replace("tables/ImageDatabase.csv", "ID,Folder,File\nfrom csv,pictures/,Cat");
        if (snapshot is not null)
            content.Replace(ImageContainer.Table.SnapshotPath, snapshot);
        using var test = new TestScene(host: new Host(new Resources(content)));

        Assert.Equal(expected, string.Concat(ImageContainer.Table.Load(test.App).Select(image => image.ImageID)));
    }

    [Fact]
    public void ABakedTableNeedsNoCsv()
    {
        // Only the first row survives the bake: the second has no ID, and the third has 12 cells
        // under a header of 11.
        content.Replace("tables/ItemDatabase.csv", """
            Note,ID,Campaigns,Image,Categories,Budget,Name,Description,Price,Conditions,Consequences
            ,hot cocoa,"1, na",cup,"drink,warm",food,"Cocoa, large",Sweet,3.5,,"ATAG:WARM; UPMOOD:2"
            ,,1,cup,drink,food,No ID,,1,,
            ,LONG,1,cup,drink,food,One cell too many,,1,,,
            """);
        TableSnapshots.Bake(content);
        // With the folder gone, the item can come only from what Bake wrote.
        content.DeleteFolder("tables");
        using var test = new TestScene(host: new Host(new Resources(content)));

        var item = Assert.Single(ItemContainer.Table.Load(test.App));
        Assert.Equal(("HOTCOCOA", "Cocoa, large", 3.5f), (item.ItemID, item.ItemName, item.ItemMSRP));
        Assert.Equal(["1", "NA", "DRINK", "WARM"], [.. item.CampaignID, .. item.ItemCategory]);
        Assert.Equal("ATAG:WARM UPMOOD:2", string.Join(' ', item.ItemConsequence));
    }

    /// <summary>A published game carries the snapshots, made from its CSV as it is published.</summary>
    [Fact]
    public void AGameThatCarriesTheSnapshotsPlaysFromThemWithoutTheirCsv()
    {
        var snapshots = new MemoryFileSystem();
        foreach (var table in SnapshotTables.All)
            snapshots.Replace($"{table.Prefix}.json", table.MakeSnapshot(Repository.Content, log));
        string[] csv =
        [
            "tables/SoundDatabase", "tables/ImageDatabase", "tables/ItemDatabase", "tables/SceneManagementPassword",
            "tables/QuestContent", "tables/RegularEventDatabase", "tables/FinancingDatabase", "tables/TutorialTipsDatabase",
        ];
        var said = new StringWriter();
        using var game = new Session(new PlaytestOptions
        {
            Content = Repository.Content.Without(csv).Overlay("json", snapshots),
            Log = said,
        });

        game.Play("scene ROD01_Tutorial\ntap Done\nsee There you are!");

        const string Loaded = ": Loaded Serialized Data: ";
        // The text before the marker names the owner. Distinct owners are counted, so a table
        // loaded twice counts once, and one that never loads leaves the count short.
        var owners = said.ToString().Split('\n').Where(line => line.Contains(Loaded)).Select(line => line.Split(Loaded)[0]);
        Assert.Equal(SnapshotTables.All.Count, owners.Distinct().Count());
        Assert.DoesNotContain("no snapshot", said.ToString());
    }

    [Theory]
    [MemberData(nameof(Snapshots))]
    public void TheGamesSnapshotsLoseNothingAndAreNotStale(string prefix)
    {
        var table = SnapshotTables.All.Single(table => table.Prefix == prefix);
        var fresh = table.MakeSnapshot(Repository.Content, log);

        // If a field were dropped or changed on the way through, the second text would differ from
        // the first.
        Assert.Equal(fresh, table.Rewrite(fresh));
        // A checkout without baked files passes, as only a snapshot that exists can be stale.
        if (Repository.Content.Find(table.SnapshotPath) is { } baked)
            Assert.True(baked.ReadText() == fresh, $"content/{table.SnapshotPath} is stale: run `bake tables`.");
    }
}
