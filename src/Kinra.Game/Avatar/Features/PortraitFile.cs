/*
 * Carries the unlock flags between the catalogue and the saved JSON: Of copies them out, ApplyTo
 * writes them back. RanGenAllowed is not stored here, as CharacterPortraitManager keeps it in
 * tags.
 */
using System.Text.Json.Serialization;

namespace Kinra.Game.Avatar;

/// <summary>Which sets and items are unlocked, by the key of each set.</summary>
public sealed class PortraitFile : Dictionary<string, PortraitFile.SetState?>
{
    public const string Name = "PortraitManager.json";

    public static PortraitFile Of(PortraitManager catalogue)
    {
        var file = new PortraitFile();
        foreach (var set in catalogue.Sets)
        {
            // ToDictionary throws on a repeated key, so of items sharing an ID within a set only
            // the first one's flag is kept.
            var items = set.Items.DistinctBy(item => item.ResourceID);
            file[set.Key] = new(set.IsUnlocked, items.ToDictionary(item => item.ResourceID, item => item.IsUnlocked));
        }
        return file;
    }

    /// <summary>Whatever the file does not mention is locked.</summary>
    public void ApplyTo(PortraitManager catalogue)
    {
        foreach (var set in catalogue.Sets)
        {
            // A missing set, a null state and a null item list all end as false below.
            var state = this.GetValueOrDefault(set.Key);
            set.IsUnlocked = state?.IsUnlocked ?? false;
            foreach (var item in set.Items)
                item.IsUnlocked = state?.Items?.GetValueOrDefault(item.ResourceID) ?? false;
        }
    }

    public sealed record SetState(
        [property: JsonPropertyName("isUnlocked")] bool IsUnlocked,
        [property: JsonPropertyName("items")] Dictionary<string, bool>? Items);
}
