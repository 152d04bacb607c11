using Kinra.Game.Core;
using static Kinra.Game.Avatar.FeaturePoolType;
using Section = Kinra.Game.Avatar.FeatureSectionType;

namespace Kinra.Game.Avatar;

/// <summary>
/// The catalogue of everything that a portrait can be made of, and the portrait ID: item IDs joined by "/".
/// We write one item of each set, in the sets' order; any items in any order can be read.
/// </summary>
public sealed class PortraitManager
{
    readonly Dictionary<string, FeatureItem> itemsByID = [];

    public PortraitManager(Resources resources)
    {
        foreach (var set in Sets)
        {
            set.LoadItems(resources);
            foreach (var item in set.Items)
                itemsByID.TryAdd(item.ResourceID, item);
        }
    }

    public IReadOnlyList<FeatureSet> Sets { get; } =
    [
        new(0, "Face Shape", "face", Section.Face, FeatureType.Face, Sprite),
        new(1, "Skin Tone", "skin", Section.Face, FeatureType.Skin, Color),
        new(2, "Brows", "brow", Section.Face, FeatureType.Brow, Sprite),
        new(3, "Mouth", "mouth", Section.Face, FeatureType.Mouth, Sprite),
        new(4, "Hair Style", "hair", Section.Hair, FeatureType.Hair, Sprite),
        new(5, "Hair Color", "hairColor", Section.Hair, FeatureType.HairColor, Color),
        new(6, "Clothes", "clothes", Section.Outfit, FeatureType.Clothes, Sprite),
        new(7, "Accessory 1", "accessory_1", Section.Outfit, FeatureType.Accessory1, Sprite),
        new(8, "Accessory 2", "accessory_2", Section.Outfit, FeatureType.Accessory2, Sprite),
        new(9, "Accessory 3", "accessory_3", Section.Outfit, FeatureType.Accessory3, Sprite),
        new(10, "Bag", "bag", Section.Outfit, FeatureType.Bag, Sprite),
        new(11, "Shoes", "shoes", Section.Outfit, FeatureType.Shoes, Sprite),
    ];

    public FeatureSet this[FeatureType type] => Sets.First(set => set.Type == type);

    public static string GetPortraitID(IEnumerable<FeatureItem> items) =>
        string.Join('/', items.Select(item => item.ResourceID)).ToLowerInvariant();

    /// <summary>The item of that ID, written in any case and with any blanks.</summary>
    public FeatureItem? GetFeatureItem(string id) => itemsByID.GetValueOrDefault(id.TrimStringSpace().ToLowerInvariant());

    public List<FeatureSet> GetUnlockedFeatureSets(Section section) =>
        [.. Sets.Where(set => set.Section == section && set.IsUnlocked)];

    /// <summary>Lets the player pick these items. Unknown IDs are ignored.</summary>
    public void Unlock(params IEnumerable<string> itemIDs)
    {
        foreach (var id in itemIDs)
            GetFeatureItem(id)?.IsUnlocked = true;
    }

    /// <summary>The known items that an ID names, in its order. Of two from one set, the first counts.</summary>
    public List<FeatureItem> GetPortrait(string portraitID) =>
        [.. portraitID.SplitStringSlash().Select(GetFeatureItem).OfType<FeatureItem>().DistinctBy(item => item.Set)];

    /// <summary>The portrait's item for one layer, if it names one.</summary>
    public FeatureItem? ItemOf(string portraitID, FeatureType type) =>
        GetPortrait(portraitID).Find(item => item.Set.Type == type);

    /// <summary>For each set, the overlay's item, else the portrait's own.</summary>
    public string ChangePortrait(string portraitID, string overlayID)
    {
        List<FeatureItem> items = [.. GetPortrait(overlayID), .. GetPortrait(portraitID)];
        return Write(set => items.Find(item => item.Set == set));
    }

    /// <summary>A whole portrait of the first item of every set.</summary>
    public string GetDefaultPortraitID() => Write(set => set.Items[0]);

    /// <summary>A whole portrait that wears the given items, and random ones elsewhere. Unknown IDs are ignored.</summary>
    public string GetRandomPortraitID(Random random, params IEnumerable<string> fixedItemIDs)
    {
        var fixedItems = fixedItemIDs.Select(GetFeatureItem).OfType<FeatureItem>().ToList();
        return Write(set => fixedItems.Find(item => item.Set == set) ?? set.GetRandomFeatureItem(random));
    }

    /// <summary>A whole portrait: a random item for the given layers, and the first item for the others.</summary>
    public string LimitedGeneration(IReadOnlyCollection<FeatureType> varied, Random random) =>
        Write(set => varied.Contains(set.Type) ? set.GetRandomFeatureItem(random) : set.Items[0]);

    string Write(Func<FeatureSet, FeatureItem?> choose) => string.Concat(Sets
        .Where(set => set.Items.Count > 0)
        .Select(set => (set.Index > 0 ? "/" : "") + choose(set)?.ResourceID)).ToLowerInvariant();
}
