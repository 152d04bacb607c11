using static Kinra.Game.Avatar.FeatureType;

namespace Kinra.Game.Avatar;

/// <summary>What the player may pick at the start and on each screen. Each offer gives the sets that its screen shows.</summary>
public static class Offers
{
    static readonly FeatureType[] FaceLayers = [Skin, Face, Brow, Mouth];

    static readonly string[] FirstHair =
        ["hair_1", "hair_2", "hair_black1", "hair_brown1", "hair_grey1", "hair_blonde1", "hair_red1"];

    static readonly string[] PlainOutfit =
    [
        "_default_clothes", "_empty_hat", "_empty_accessory1", "_empty_glasses", "_empty_accessory2",
        "_empty_accessory3", "_empty_bag", "_empty_shoe",
    ];

    public static IReadOnlyList<string> NaturalHairColors { get; } =
    [
        "hair_black1", "hair_brown1", "hair_grey1", "hair_blonde1", "hair_red1",
        "hair_black2", "hair_brown2", "hair_grey2", "hair_blonde2", "hair_red2",
    ];

    public static IReadOnlyList<string> DyedHairColors { get; } =
        ["hair_orange", "hair_yellow", "hair_green", "hair_blue1", "hair_blue2", "hair_purple", "hair_pink"];

    public static void OfferFirstRun(this PortraitManager catalogue)
    {
        foreach (var set in catalogue.Sets)
        {
            set.IsUnlocked = true;
            set.ToggleAllItems(FaceLayers.Contains(set.Type));
        }
        catalogue.Unlock([.. FirstHair, .. PlainOutfit]);
    }

    /// <summary>
    /// The face and hair are chosen afresh. The outfit keeps its state, for the player was given or bought every piece
    /// of it: a mirror takes nothing away.
    /// </summary>
    public static List<FeatureSet> OfferCharacterCreation(this PortraitManager catalogue)
    {
        foreach (var set in catalogue.Sets.Where(set => set.Section != FeatureSectionType.Outfit))
            set.ToggleAllItems(FaceLayers.Contains(set.Type));
        catalogue.Unlock(FirstHair);
        return [.. FaceLayers.Concat([Hair, HairColor]).Select(type => catalogue[type])];
    }

    /// <summary>Every style, the salon's own colours, and the colour that the player came in with.</summary>
    public static List<FeatureSet> OfferSalon(this PortraitManager catalogue, IEnumerable<string> colors, string portraitID)
    {
        catalogue[Hair].ToggleAllItems(true);
        catalogue[HairColor].ToggleAllItems(false);
        catalogue.ItemOf(portraitID, HairColor)?.IsUnlocked = true;
        catalogue.Unlock(colors);
        return catalogue.OfferSection(FeatureSectionType.Hair);
    }

    /// <summary>Nothing is locked here, so that what was bought stays on offer.</summary>
    public static List<FeatureSet> OfferWardrobe(this PortraitManager catalogue)
    {
        catalogue.Unlock(PlainOutfit);
        return catalogue.OfferSection(FeatureSectionType.Outfit);
    }

    static List<FeatureSet> OfferSection(this PortraitManager catalogue, FeatureSectionType section)
    {
        foreach (var set in catalogue.Sets.Where(set => set.Section == section))
            set.IsUnlocked = true;
        return catalogue.GetUnlockedFeatureSets(section);
    }
}
