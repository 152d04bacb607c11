using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>A way to buy an item with a down payment and instalments.</summary>
public sealed record FinancingContainer
{
    public static readonly ContentTable<FinancingContainer> Table =
        new("FinancingDB", "FinancingDB System Initiated", "FinancingDatabase", cells: 9, Read);

    public static readonly RecordSerializer<FinancingContainer> Serializer =
        new RecordSerializer<FinancingContainer>(() => new())
            .Property("FinancingID", plan => plan.FinancingID)
            .Property("Type", plan => plan.Type)
            .Property("Terms", plan => plan.Terms)
            .Property("Interest", plan => plan.Interest)
            .Property("DownPayment", plan => plan.DownPayment);

    public string FinancingID { get; init; } = "";

    /// <summary>The kind of loan: "Car" for a car loan.</summary>
    public string Type { get; init; } = "";

    /// <summary>The time between instalments, as in "4W".</summary>
    public string RecurringPeriod { get; init; } = "";

    /// <summary>The number of instalments.</summary>
    public float Terms { get; init; }

    public float MonthlyPayment { get; init; }

    /// <summary>The interest of the whole loan, as a fraction of the item's price.</summary>
    public float Interest { get; init; }

    public float DownPayment { get; init; }

    public string ItemID { get; init; } = "";

    /// <summary>What happens when an instalment cannot be paid.</summary>
    public List<EventMessage> DefaultEvent { get; init; } = [];

    static FinancingContainer Read(TableRow row) => new()
    {
        FinancingID = row.Cell(0),
        Type = row.Cell(1),
        RecurringPeriod = row.Cell(2),
        Terms = row.Cell(3).StringToFloat(),
        MonthlyPayment = row.Cell(4).StringToFloat(),
        Interest = row.Cell(5).StringToFloat(),
        DownPayment = row.Cell(6).StringToFloat(),
        ItemID = row.Cell(7),
        DefaultEvent = row.Cell(8).StringToEventMessageList(),
    };
}
