using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Phone;

/// <summary>One page that the search app can find, once its conditions hold.</summary>
public sealed record SearchItemContainer(
    string SearchItemID,
    IReadOnlyList<EventMessage> SearchItemCondition,
    string SearchItemPhrase,
    string URL,
    string WebsiteTitle,
    string WebsiteSubtitle,
    string WebsiteBackgroundID,
    string SearchItemWording,
    IReadOnlyList<string> SearchItemSpriteFilename,
    string SearchItemUIID)
{
    /// <summary>Parts of a wording; the first is the headline of the page's result.</summary>
    public const string ParagraphBreak = "<PB>";

    public static SearchItemContainer Read(TableRow row) => new(
        row.Cell(1).ToUpperInvariant(),
        row.Cell(2).StringToEventMessageList(),
        row.Cell(3),
        row.Cell(4),
        row.Cell(5),
        row.Cell(6),
        row.Cell(7).ToUpperInvariant(),
        string.IsNullOrWhiteSpace(row.Cell(8)) ? "" : row.Cell(8),
        row.Cell(9).SplitStringSemiColon().Select(id => id.TrimStringColumn()).ToArray(),
        row.Cell(10).ToUpperInvariant());
}
