/*
 * Checks the screens where the player picks a look: character creation, the outfit screen and the
 * two salons. Each test dresses the player through a tag, opens a screen by command, steps through
 * the options, and then reads the unlocked items or the portrait that was stored. xUnit builds the
 * class anew for each test, so none sees another's unlocked items.
 */
using Kinra.Game.Avatar;
using SkiaSharp;
using static Kinra.Game.Avatar.FeatureType;

namespace Kinra.Tests.Avatar;

public sealed class SelectionTests : IDisposable
{
    /// <summary>
    /// Covers the last six sets, clothes to shoes. It starts with a slash so that it can follow the
    /// hair colour directly.
    /// </summary>
    const string Rest =
        "/_default_clothes/_empty_accessory1/_empty_accessory2/_empty_accessory3/_empty_bag/_empty_shoe";

    readonly Looks looks = new();

    public void Dispose() => looks.Dispose();

    [Fact]
    public void CharacterCreationChoosesFaceAndHairAfreshAndTakesNothingThatThePlayerWasGivenOrBought()
    {
        // Items from five sets are unlocked, but only hair belongs to character creation. Opening
        // it takes hair_9 back, while the other four must still be there on the outfit screen.
        looks.Catalogue.Unlock("tee_coral", "hat_cap", "bag_backpack", "shoe_boots", "hair_9");

        looks.Do("TRIGGERCHARGEN");

        // The order of the screen is its own: skin leads here, although face comes first in the
        // catalogue.
        Assert.Equal([Skin, Face, Brow, Mouth, Hair, HairColor], looks.Selection.Sets.Select(set => set.Type));
        Assert.Equal(Skin, looks.Selection.SelectedFeature?.Type);
        Assert.Equal(["hair_1", "hair_2"], looks.Unlocked(Hair));

        looks.Do("CLOSEPORTRAIT; TRIGGEROUTFIT");

        Assert.Contains("tee_coral", looks.Unlocked(Clothes));
        Assert.Contains("hat_cap", looks.Unlocked(Accessory1));
        Assert.Equal(["_empty_bag", "bag_backpack"], looks.Unlocked(Bag));
        Assert.Equal(["_empty_shoe", "shoe_boots"], looks.Unlocked(Shoes));
        Assert.Equal(
            [Clothes, Accessory1, Accessory2, Accessory3, Bag, Shoes], looks.Selection.Sets.Select(set => set.Type));
    }

    [Theory]
    [InlineData("TRIGGERSALON", "hair_pink", "hair_red2")]
    [InlineData("TRIGGERSALON2", "hair_brown2", "hair_purple")]
    public void ASalonOffersItsColoursAndTheOneThePlayerCameIn(string salon, string worn, string offered)
    {
        looks.Wear($"face_1/skin_tan/brow_2/mouth_3/hair_1/{worn}{Rest}");

        looks.Do(salon);

        var colours = looks.Unlocked(HairColor);
        // The totals include the colour the player came in with. Hair styles aren't restricted, so
        // all of them are unlocked in either salon.
        Assert.Equal(salon == "TRIGGERSALON" ? 11 : 8, colours.Count);
        Assert.Contains(worn, colours);
        Assert.Contains(offered, colours);
        Assert.Equal(looks.Catalogue[Hair].Items.Count, looks.Unlocked(Hair).Count);
    }

    [Fact]
    public void ALockedLookStaysOnScreenWhileTheChoiceStartsAtTheFirstItem()
    {
        // Character creation unlocks only hair_1 and hair_2, so the hair_5 worn here isn't among
        // the choices.
        looks.Wear($"face_1/skin_tan/brow_2/mouth_3/hair_5/hair_black1{Rest}");
        looks.Do("TRIGGERCHARGEN");

        looks.Selection.FeatureSelected(looks.Catalogue[Hair]);
        var selection = looks.Selection;
        // The index counts unlocked items, and a worn item that is not among them counts as the
        // first. The picture keeps hair_5 until the player moves.
        Assert.Equal((0, false, true), (selection.SelectedFeatureItemIndex, selection.HasPrevious, selection.HasNext));
        Assert.Equal("hair_5", looks.Selection.Portrait.GetFeatureItemOfType(Hair)?.ResourceID);

        // Steps from index 0 to 1, so hair_1 is passed by without being shown. hair_2 is the last
        // unlocked style, and there is no next.
        looks.Selection.ShowNextFeatureOption();
        Assert.Equal("hair_2", looks.Selection.Portrait.GetFeatureItemOfType(Hair)?.ResourceID);
        Assert.False(looks.Selection.HasNext);
    }

    [Fact]
    public void ClosingAScreenKeepsTheLayersThatItDoesNotShowAndTheirOrder()
    {
        // Skin stands before face and no hair style is named, to show that closing neither sorts
        // the ID nor fills its gaps.
        looks.Wear($"skin_tan/face_1/brow_2/mouth_3/hair_black1{Rest}");
        looks.Do("TRIGGERSALON");

        looks.Selection.ShowNextFeatureOption();
        looks.Do("CLOSEPORTRAIT");

        // With no style worn the choice starts at hair_1, so one step gives hair_2. The old ID has
        // no hair to replace, so the new item goes at the end, after the shoes.
        Assert.Equal($"skin_tan/face_1/brow_2/mouth_3/hair_black1{Rest}/hair_2", looks.PlayerPortrait);
        Assert.Equal(looks.PlayerPortrait, looks.Portraits.PlayerPortraitID);
        Assert.False(looks.Selection.IsOpen);
    }

    [Fact]
    public void LeavingASalonUnpaidKeepsTheOldLook()
    {
        const string Before = $"face_1/skin_tan/brow_2/mouth_3/hair_1/hair_black1{Rest}";
        looks.Wear(Before);
        looks.Do("TRIGGERSALON2");
        looks.Selection.ShowNextFeatureOption();

        // Unlike the CLOSEPORTRAIT command, this drops the look being tried on, so the stored
        // portrait must equal the one from before.
        looks.Selection.CloseUnchanged();

        Assert.Equal((Before, false), (looks.PlayerPortrait, looks.Selection.IsOpen));
    }

    /// <summary>Only the colours of the figures' table reach them; a dye from the second salon leaves their own.</summary>
    [Theory]
    [InlineData("hair_orange", null, null)]
    [InlineData("face_1/skin_tan/hair_blue1", null, "#E5AE80")]
    [InlineData("face_1/SKIN_COFFEE/hair_black2", "#37324F", "#B0744A")]
    [InlineData("hair_8/hair_blonde1", "#2BAE96", null)]
    public void FiguresInTownTakeTheirPortraitsColours(string portraitID, string? hair, string? skin)
    {
        // A null means that the portrait gives no colour for that part, either because no item
        // names one or because the figures' table lacks it. A style such as hair_8 doesn't count
        // as a colour.
        var look = looks.Scene.Get<WorldCharacterColor>().LookOf(portraitID);

        Assert.Equal((Color(hair), Color(skin)), (look.Hair, look.Skin));
    }

    /// <summary>
    /// Null has to be passed through by hand, since SKColor.Parse throws on it.
    /// </summary>
    static SKColor? Color(string? hex) => hex is null ? null : SKColor.Parse(hex);
}
