using Kinra.Game.Core;

namespace Kinra.Game.Content;

/// <summary>Finds items. Where several rows fit, each search draws one of them anew.</summary>
public sealed class ItemDB : Component
{
    public IReadOnlyList<ItemContainer> ItemContainers { get; private set; } = [];

    public void Initiation() => ItemContainers = ItemContainer.Table.Load(App);

    public ItemContainer? FindItemWithID(string? itemID) => Draw(WithID(itemID));

    /// <summary>An item whose name reads the same as this one, once both are translated.</summary>
    public ItemContainer? FindItemWithName(string itemName)
    {
        var name = Scene.Localize(itemName);
        return Draw(ItemContainers.Where(item => Scene.Localize(item.ItemName) == name));
    }

    /// <summary>The items of each category in turn, so an item is listed once for each that it has.</summary>
    public IEnumerable<ItemContainer> FindItemWithTag(params IEnumerable<string> categories) => categories
        .SelectMany(category => ItemContainers.Where(item => item.ItemCategory.Contains(category.ToUpperInvariant())));

    public string FindItemCategory(string? itemID) => FindItemWithID(itemID)?.ItemCategory.FirstOrDefault() ?? "";

    public string FindItemRadediCategory(string? itemID) => FindItemWithID(itemID)?.ItemRadediCategory ?? "";

    /// <summary>The translated name of the first item of that ID.</summary>
    public string? FindItemName(string? itemID)
    {
        if (WithID(itemID).FirstOrDefault() is { } item)
            return Scene.Localize(item.ItemName);

        if (Scene.Find<CampaignOverlord>() is { DebugMode: true })
            Log.Warn("LoadItem Error, Item ID not found: " + itemID?.ToUpperInvariant());
        return null;
    }

    IEnumerable<ItemContainer> WithID(string? itemID) =>
        ItemContainers.Where(item => item.ItemID.Equals(itemID, StringComparison.OrdinalIgnoreCase));

    ItemContainer? Draw(IEnumerable<ItemContainer> items) =>
        items.ToArray() is { Length: > 0 } found ? found[App.Random.Next(found.Length)] : null;
}
