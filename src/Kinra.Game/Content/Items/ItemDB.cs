using Kinra.Game.Core;

namespace Kinra.Game.Content;

/// <summary>Finds items. Where several rows fit, each search draws one of them anew.</summary>
public sealed class ItemDB : Component
{
    readonly List<ItemContainer> currentItemList = [];

    public IReadOnlyList<ItemContainer> ItemContainers { get; private set; } = [];

    /// <summary>
    /// What the last search found, shared by every search: a search by ID or category lists every row it could have
    /// drawn from, a search by name the rows of that name, and a search by categories every row of each category.
    /// A search by ID that finds nothing leaves the list as it was.
    /// </summary>
    public IReadOnlyList<ItemContainer> CurrentItemList => currentItemList;

    public void Initiation() => ItemContainers = ItemContainer.Table.Load(App);

    public ItemContainer? FindItemWithID(string? itemID)
    {
        var found = WithID(itemID).ToList();
        if (found.Count == 0)
            return null;

        List(found);
        return Draw();
    }

    /// <summary>An item whose name reads the same as this one, once both are translated.</summary>
    public ItemContainer? FindItemWithName(string itemName)
    {
        var name = Scene.Localize(itemName);
        List(ItemContainers.Where(item => Scene.Localize(item.ItemName) == name));
        return Draw();
    }

    /// <summary>
    /// Lists the items of each category in turn, in <see cref="CurrentItemList"/>, so an item is listed once for
    /// each that it has.
    /// </summary>
    public void FindItemWithTag(IEnumerable<string> categories)
    {
        currentItemList.Clear();
        foreach (var category in categories)
            FindItemWithTag(category);
    }

    /// <summary>Adds the items of one category to <see cref="CurrentItemList"/>.</summary>
    public void FindItemWithTag(string category) =>
        currentItemList.AddRange(ItemContainers.Where(item => item.ItemCategory.Contains(category.ToUpperInvariant())));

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

    void List(IEnumerable<ItemContainer> items)
    {
        currentItemList.Clear();
        currentItemList.AddRange(items);
    }

    /// <summary>One of the items just listed; none if the list is empty.</summary>
    ItemContainer? Draw() =>
        currentItemList.Count > 0 ? currentItemList[App.Random.Next(currentItemList.Count)] : null;
}
