/*
 * Turns each row of the FinePrintDatabase table into one loan offer, whose PlanID the catalogue
 * looks up among the financing plans.
 */
using Kinra.Game.Content;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Money;

/// <summary>A loan offer as the fine-print screen lists it.</summary>
public sealed record FinePrintContainer(
    string ID, string Name, string Type, string ImageID, string Description, string PlanID)
{
    /// <summary>
    /// Cells are taken by position, so the table's column order must match the constructor's
    /// parameters.
    /// </summary>
    public static List<FinePrintContainer> ReadTable(Resources resources, ILogger log) =>
    [
        .. resources.ReadTable("FinePrintDatabase", cells: 6, log).Select(row =>
            new FinePrintContainer(row.Cell(0), row.Cell(1), row.Cell(2), row.Cell(3), row.Cell(4), row.Cell(5))),
    ];
}
