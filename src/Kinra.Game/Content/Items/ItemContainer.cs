using Kinra.Game.Core;

namespace Kinra.Game.Content;

/// <summary>A thing that the player can buy, own or be given. Items that share an ID are variants of one.</summary>
/// <param name="ItemRadediCategory">The category under which the budgeting app books it.</param>
/// <param name="ItemName">The name, or its localization key.</param>
/// <param name="ItemMSRP">The recommended price; not a number when the table's is no price.</param>
public sealed record ItemContainer(
    string ItemID,
    List<string> CampaignID,
    List<string> ItemCategory,
    string ItemRadediCategory,
    string ItemImageID,
    string ItemName,
    string ItemDescription,
    float ItemMSRP,
    List<EventMessage> ItemCondition,
    List<EventMessage> ItemConsequence)
{
    const int Cells = 11;

    /// <summary>Whether the table gave it a price, without which it is a fault of content to sell it.</summary>
    public bool IsForSale => ItemMSRP.IsPayable();

    public static readonly ContentTable<ItemContainer> Table =
        new("ItemDB", "ItemDB: initiating", "ItemDatabase", Cells, Read);

    static ItemContainer? Read(TableRow row) => row.Count != Cells || row.Cell(1).ToID() == "" ? null : new(
        ItemID: row.Cell(1).ToID(),
        CampaignID: row.Cell(2).SplitStringID(),
        ItemImageID: row.Cell(3).ToID(),
        ItemCategory: row.Cell(4).SplitStringID(),
        ItemRadediCategory: row.Cell(5).ToID(),
        ItemName: row.Cell(6),
        ItemDescription: row.Cell(7),
        ItemMSRP: row.Cell(8).TryReadPrice(out var price) ? price : float.NaN,
        ItemCondition: row.Cell(9).StringToEventMessageList(),
        ItemConsequence: row.Cell(10).StringToEventMessageList());
}
