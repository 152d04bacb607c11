/*
 * Checks the portrait catalogue: reading item lists, turning portrait IDs into items and back,
 * overlaying one portrait on another, and drawing random portraits. A portrait ID is a run of item
 * IDs parted by slashes. Most tests read the shared catalogue of the repository's content. Tests
 * that need odd input build a small one in memory, and the test that changes what may be drawn
 * loads its own, so the shared one stays as it was read.
 */
using Kinra.Game.Avatar;
using SkiaSharp;
using Svg.Skia;
using static Kinra.Game.Avatar.FeatureType;

namespace Kinra.Tests.Avatar;

public class CatalogueTests
{
    /// <summary>
    /// Names one item for each of the twelve sets, in the order of the sets, so a display started
    /// from it has every layer filled.
    /// </summary>
    const string Full = "face_1/skin_tan/brow_2/mouth_3/hair_1/hair_black1/_default_clothes/_empty_accessory1/"
        + "_empty_accessory2/_empty_accessory3/_empty_bag/_empty_shoe";

    /// <summary>
    /// Static, so xUnit's fresh instance for each test still shares it. A test that changes an
    /// item's flags must build its own manager, or its changes would reach the other tests.
    /// </summary>
    static readonly PortraitManager Game = new(Repository.Content);

    /// <summary>A catalogue whose lists were written on another system, and whose first set is empty.</summary>
    static PortraitManager Sparse()
    {
        // Only sets 4, 5 and 11 get a list, which the tests read as hair, hair colour and shoes.
        // The first line of the hair list ends in a carriage return and a line feed, the second in
        // a line feed alone.
        var files = new MemoryFileSystem();
        files.Replace("FeatureSet/4/items/sprites.txt", "hair_a\r\nhair_b\n");
        // Five of the eight lines are good. The line without a colon, the one with two colons and
        // the two-digit colour must be skipped without losing the lines after them.
        files.Replace(
            "FeatureSet/5/items/colors.txt",
            "red:#FF0000\r\nno colour\nx:#00FF00:y\nteal : #35A09A \nbad:#12\nglaze:#FF000080\nlime:#0F0\nnavy:navy\n");
        files.Replace("FeatureSet/11/items/sprites.txt", "shoe_a\n");
        return new PortraitManager(new Resources(files));
    }

    [Fact]
    public void ItemListsMayEndTheirLinesEitherWayAndWriteColoursAsWebPagesDo()
    {
        var catalogue = Sparse();

        Assert.Equal(["hair_a", "hair_b"], catalogue[Hair].Items.Select(item => item.ResourceID));
        // Alpha comes last in the text, as in CSS, so #FF000080 is red with alpha 0x80, while
        // SKColor takes alpha as its last argument. #0F0 doubles each digit to 00FF00, a colour
        // name is accepted, and the blanks around teal are trimmed.
        Assert.Equal(
            [
                ("red", new SKColor(0xFF, 0, 0)), ("teal", new SKColor(0x35, 0xA0, 0x9A)),
                ("glaze", new SKColor(0xFF, 0, 0, 0x80)), ("lime", new SKColor(0, 0xFF, 0)), ("navy", new SKColor(0, 0, 0x80)),
            ],
            catalogue[HairColor].Items.Select(item => (item.ResourceID, item.Color!.Value)));
    }

    [Fact]
    public void AnEmptySetAddsNeitherAnItemNorASlash()
    {
        var catalogue = Sparse();

        // No set is listed for drawing, so each gives its first item whatever the seed. The
        // leading slash belongs to the hair: every set but the first writes its slash before its
        // item, and sets without items write nothing.
        Assert.Equal("/hair_a/red/shoe_a", catalogue.LimitedGeneration([], new Random(1)));
        // The overlay matches despite its capitals and blanks, and the result has the catalogue's
        // spelling. The shoe set has an item that neither ID names, so it still writes its slash,
        // which is the one at the end.
        Assert.Equal("/hair_b/teal/", catalogue.ChangePortrait("hair_a/red", "Hair_B / TEAL"));
    }

    /// <summary>
    /// The doubled slash gives an empty piece and xyz names no item. Skin stays ahead of face
    /// although the sets run the other way, so reading doesn't sort.
    /// </summary>
    [Fact]
    public void ReadingSkipsEmptyAndUnknownPiecesAndKeepsTheOrder() =>
        Assert.Equal(["skin_tan", "face_1"], Game.GetPortrait("skin_tan//xyz/face_1").Select(item => item.ResourceID));

    [Fact]
    public void ADisplayShowsWhatAnIDNamesAndKeepsTheRestOfWhatItShowed()
    {
        var display = new PortraitContainer(Game);
        display.InitializePortrait(Full);

        // Names two sets only. The other ten layers must stay from the first call, so hair_1 is
        // still shown, yet asking for the hair item gives null because the current ID names none.
        display.InitializePortrait(" Face_2 / SKIN_COFFEE ");

        Assert.Equal("face_2/skin_coffee", display.PortraitID);
        Assert.Equal(12, display.Layers.Count);
        Assert.Equal(("face_2", "hair_1"), (display.Layers[Face].ResourceID, display.Layers[Hair].ResourceID));
        Assert.Null(display.GetFeatureItemOfType(Hair));
    }

    /// <summary>
    /// With twelve sets there are eleven slashes, even where no item is named. In the second case
    /// face, brow and mouth are blank before hair_2, and the seven slashes after it stand for the
    /// seven sets from hair colour to shoes.
    /// </summary>
    [Theory]
    [InlineData(Full, "hair_2", "face_1/skin_tan/brow_2/mouth_3/hair_2/hair_black1/_default_clothes/"
        + "_empty_accessory1/_empty_accessory2/_empty_accessory3/_empty_bag/_empty_shoe")]
    [InlineData("skin_tan", "hair_2", "/skin_tan///hair_2///////")]
    [InlineData("", "", "///////////")]
    public void AnOverlayTakesEachSetFromTheOverlayElseFromTheBase(string portrait, string overlay, string expected) =>
        Assert.Equal(expected, Game.ChangePortrait(portrait, overlay));

    [Fact]
    public void AWrittenPortraitHasOneItemOfEverySetInTheSetsOrder()
    {
        const string Firsts = "face_1/skin_beige/brow_1/mouth_1/hair_1/hair_brown1/_default_clothes/"
            + "_empty_accessory1/_empty_accessory2/_empty_accessory3/_empty_bag/_empty_shoe";
        // A fixed seed makes the twenty draws the same on every run.
        var random = new Random(5);

        Assert.Equal(Firsts, Game.GetDefaultPortraitID());
        for (var i = 0; i < 20; i++)
        {
            // The named items must win over the draw in their own sets, in any case, while xyz is
            // passed over. The other sets are drawn freely, so only their presence and order are
            // checked.
            var id = Game.GetRandomPortraitID(random, "SKIN_COFFEE", "hair_4", "xyz");
            Assert.Equal(Game.Sets, Game.GetPortrait(id).Select(item => item.Set));
            Assert.Equal("skin_coffee", Game.ItemOf(id, Skin)?.ResourceID);
            Assert.Equal("hair_4", Game.ItemOf(id, Hair)?.ResourceID);
        }
    }

    [Fact]
    public void GeneratedCharactersWearOnlyWhatIsAllowedAndTheFirstItemOfTheSetsLeftAlone()
    {
        // Loaded afresh because the test changes flags on the items, which would otherwise leak
        // into the tests that share the static catalogue.
        var catalogue = new PortraitManager(Repository.Content);
        // Leaves hair_7 as the only style that may be drawn, so each of the fifty portraits must
        // have it even though hair is drawn at random.
        foreach (var item in catalogue[Hair].Items.Where(item => item.ResourceID != "hair_7"))
            item.RanGenAllowed = false;
        catalogue[Mouth].ToggleAllItems(false);
        var random = new Random(7);

        var portraits = Enumerable.Range(0, 50)
            .Select(_ => catalogue.LimitedGeneration([Hair, Mouth], random)).ToList();

        Assert.All(portraits, id => Assert.Equal(
            ["face_1", "hair_7", "_default_clothes", "_empty_shoe"],
            new[] { Face, Hair, Clothes, Shoes }.Select(type => catalogue.ItemOf(id, type)!.ResourceID)));
        // Locked for the player is not locked for passers-by.
        Assert.True(portraits.Select(id => catalogue.ItemOf(id, Mouth)).Distinct().Count() > 3);
    }

    [Fact]
    public void TheGameHasTheItemsThatTheStoryAndTheScreensName()
    {
        // Commands and screens refer to these items by ID, so renaming or removing one in the
        // content has to fail here.
        string[] named =
        [
            "hair_1", "hair_2", "hair_18", "_default_clothes", "_empty_accessory1", "_empty_hat", "_empty_accessory2",
            "_empty_glasses", "_empty_accessory3", "_empty_bag", "_empty_shoe", "special_cloak_1",
            "special_earrings_01",
            "special_facepaint_01", "special_facepaint_02", "special_glasses_01", "special_glasses_02",
            "special_handheld_01", "special_hat_01", "special_jacket_1", "special_jacket_2", "special_tee_1",
            "dress_1a", "dress_1b", "dress_1c", "dress_4a", "dress_4b", "dress_4c", "special_grad_01",
            .. Offers.NaturalHairColors, .. Offers.DyedHairColors,
            "skin_beige", "skin_wheat", "skin_tan", "skin_copper", "skin_coffee", "skin_chocolate", "skin_sepia",
        ];
        (FeatureType Type, int Count)[] least = [(Face, 5), (Brow, 6), (Mouth, 6), (Hair, 18), (Clothes, 14)];

        Assert.All(named, id => Assert.NotNull(Game.GetFeatureItem(id)));
        // InRange includes both ends, so five faces pass and four fail. The 99 is just a distant
        // upper bound.
        Assert.All(least, set => Assert.InRange(Game[set.Type].Items.Count, set.Count, 99));
        // Items with a colour, and those whose ID starts with an underscore, are left out. All
        // others must have a picture at their sprite path.
        var pictured = Game.Sets.SelectMany(set => set.Items)
            .Where(item => item.Color is null && item.ResourceID[0] != '_');
        Assert.All(pictured, item => OnTheGrid(Repository.Content.Find(item.SpritePath)));
    }

    /// <summary>Every layer shares one square grid, so that any of them fits with any other.</summary>
    static void OnTheGrid(Resource? picture)
    {
        Assert.NotNull(picture);
        // The picture's bounds must be exactly 256 by 256 from the origin. A drawing of another
        // size would sit wrongly over the other layers.
        using var svg = SKSvg.CreateFromSvg(picture.ReadText());
        Assert.Equal(SKRect.Create(256, 256), svg.Picture!.CullRect);
    }
}
