using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tests.Content;

public sealed class LookUpTests : IDisposable
{
    readonly TestScene test;

    public LookUpTests()
    {
        var tables = new MemoryFileSystem();
        // The row without an ID must not answer a search for an empty one, the mixed-case folder
        // must still be found, and the last row names a picture that isn't there.
        tables.Replace("ImageDatabase.csv", """
            ID,Folder,File
            ,pictures/icons/,gift
            poster_en,pictures/icons/,Coin
            poster_es,Pictures/Icons/,owl
            flyer_en,pictures/icons/,bus
            lost,pictures/,lost
            """);
        // Two rows share the ID sofa. The second has no category and a price that isn't a number,
        // and the towel's quoted cell holds two categories.
        tables.Replace("ItemDatabase.csv", """
            ,ID,Campaigns,Image,Categories,Budget,Name,Description,Price,Conditions,Consequences
            ,sofa,1,,home,home,SOFA_NAME,,100,,
            ,sofa,1,,,home,Red sofa,,NA,,
            ,towel,1,,"bath,home",home,Towel,,8,,
            """);
        test = TestGame.Bare(
            (scene, _, boot) =>
            {
                scene.Add(new Spanish());
                ContentWiring.Add(scene, boot);
            },
            host: new Host(Repository.Content.WithTables(tables)));
    }

    /// <summary>
    /// The first ID loses its blank and is translated to poster_es, which gives owl. The second
    /// becomes flyer_es, which has no row, so the search falls back to flyer_en and gives bus.
    /// </summary>
    [Theory]
    [InlineData("poster _en", "owl")]
    [InlineData("FLYER_EN", "bus")]
    [InlineData("", null)]
    [InlineData("unknown", null)]
    [InlineData("lost", null)]
    public void APictureIsFoundInTheLanguageOrElseAsNamed(string id, string? file) =>
        Assert.Equal(file, test.Scene.Get<ImageDB>().LoadImage(id)?.Name);

    [Fact]
    public void ItemsOfOneIDAreDrawnAtRandomAndNamedAfterTheFirst()
    {
        var items = test.Scene.Get<ItemDB>();
        // Evaluated lazily, when the assertion reads it. Forty even draws from two rows miss one
        // of them about once in 2^39 runs.
        var drawn = Enumerable.Range(0, 40).Select(_ => items.FindItemCategory("sofa"));

        Assert.Equal(["", "HOME"], drawn.Distinct().Order());
        Assert.Equal("Sofá", items.FindItemName("sofa"));
        Assert.Equal(100, items.FindItemWithName("Sofá")?.ItemMSRP);
        Assert.Null(items.FindItemWithID("bed"));
    }

    [Fact]
    public void EachSearchListsWhatItFoundForTheNext()
    {
        var items = test.Scene.Get<ItemDB>();
        // The order matters, as some searches leave or extend the previous list. A failed search
        // by ID and a search for a name leave it alone. A list of tags starts afresh and adds an
        // item once for each tag it matches, so Towel comes twice. A single tag adds to what is
        // there, making three. An empty tag list or an unknown name empties it.
        var searches = new (Action Search, string[] Listed)[]
        {
            (() => items.FindItemWithID("SOFA"), ["SOFA_NAME", "Red sofa"]),
            (() => Assert.Null(items.FindItemWithID("bed")), ["SOFA_NAME", "Red sofa"]),
            (() => items.FindItemName("towel"), ["SOFA_NAME", "Red sofa"]),
            (() => items.FindItemRadediCategory("towel"), ["Towel"]),
            (() => items.FindItemWithTag(["home", "BATH"]), ["SOFA_NAME", "Towel", "Towel"]),
            (() => items.FindItemWithTag("bath"), ["SOFA_NAME", "Towel", "Towel", "Towel"]),
            (() => items.FindItemWithName("Sofá"), ["SOFA_NAME"]),
            (() => items.FindItemWithTag([]), []),
            (() => items.FindItemCategory("sofa"), ["SOFA_NAME", "Red sofa"]),
            (() => items.FindItemWithName("Chair"), []),
        };

        foreach (var (search, listed) in searches)
        {
            search();
            Assert.Equal(listed, items.CurrentItemList.Select(item => item.ItemName));
        }
    }

    public void Dispose() => test.Dispose();

    sealed class Spanish : Component, ILocalizer
    {
        /// <summary>
        /// Nothing here raises the event, so the accessors keep no handlers.
        /// </summary>
        public event Action? LanguageChanged
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Keys arrive in capitals, and an unknown one comes back unchanged, as the plain names in
        /// the table need.
        /// </summary>
        public string GetLocalizedValue(string key, string language = "") => key switch
        {
            "POSTER_EN" => "poster_es",
            "FLYER_EN" => "flyer_es",
            "SOFA_NAME" => "Sofá",
            _ => key,
        };
    }
}
