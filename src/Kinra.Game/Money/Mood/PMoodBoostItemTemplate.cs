using Kinra.Game.Content;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Money;

/// <summary>A boost that content grants by its ID.</summary>
/// <param name="PMoodCalculationCategory">What it counts towards. The first decides how it wears off.</param>
public sealed record PMoodBoostItemTemplate(
    string PMoodBoostItemID, string DisplayedCategory, List<string> PMoodCalculationCategory)
{
    public static List<PMoodBoostItemTemplate> ReadTable(Resources resources, ILogger log) =>
    [
        .. resources.ReadTable("PMoodBoostItemDatabase", cells: 4, log)
            .Where(row => row.Cell(1).ToID() != "")
            .Select(row => new PMoodBoostItemTemplate(
                row.Cell(1).ToID(), row.Cell(2), [.. row[3].ToID().TrimStringAllQuotation().SplitStringSemiColon()])),
    ];
}
