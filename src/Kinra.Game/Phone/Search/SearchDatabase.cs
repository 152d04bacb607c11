using Kinra.Game.Content;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Phone;

/// <summary>The pages of the search app, by ID, in the order of the table.</summary>
public static class SearchDatabase
{
    public const string TableName = "SearchDatabase";

    const int Columns = 11;

    /// <summary>Of two pages with one ID the first counts, and the second is logged.</summary>
    public static IReadOnlyList<SearchItemContainer> Read(Resources resources, ILogger log)
    {
        List<SearchItemContainer> pages = [];
        foreach (var row in resources.ReadTable(TableName, Columns, log))
        {
            var page = SearchItemContainer.Read(row);
            if (page.SearchItemID == "")
                continue;
            if (pages.Exists(other => other.SearchItemID == page.SearchItemID))
                log.Warn($"{row.Source}: the search page {page.SearchItemID} is there already, so this one is skipped.");
            else
                pages.Add(page);
        }
        return pages;
    }
}
