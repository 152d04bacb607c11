namespace Kinra.Game.Core;

/// <summary>
/// Splits content text. Pieces keep their quotes and may be empty; an absent or empty text gives no pieces.
/// A separator counts only outside double quotes, that is, when an even number of them follows it.
/// </summary>
public static class Splitting
{
    public static string[] SplitStringComma(this string? text) => OutsideQuotes(text, ",");

    public static string[] SplitStringSemiColon(this string? text) => OutsideQuotes(text, ";");

    public static string[] SplitStringColon(this string? text) => OutsideQuotes(text, ":");

    public static string[] SplitStringUnderScore(this string? text) => OutsideQuotes(text, "_");

    /// <summary>Splits at line feeds on every system; a carriage return stays at the end of its line.</summary>
    public static string[] SplitStringEnter(this string? text) => OutsideQuotes(text, "\n");

    /// <summary>Splits at the paragraph breaks of a search page.</summary>
    public static string[] SplitStringPB(this string? text) => OutsideQuotes(text, "<PB>");

    /// <summary>Splits at the commas outside braces. Here, as in the next three, quotes protect nothing.</summary>
    public static string[] SplitStringCommaCurly(this string? text) => OutsideBraces(text, ",");

    public static string[] SplitStringSlash(this string? text) => OutsideBraces(text, "/");

    public static string[] SplitStringAnd(this string? text) => OutsideBraces(text, "AND");

    public static string[] SplitStringOr(this string? text) => OutsideBraces(text, "OR");

    /// <summary>Reads a cell that lists IDs.</summary>
    public static List<string> SplitStringID(this string? text) =>
        [.. text.ToID().TrimStringQuotation().SplitStringComma()];

    static string[] OutsideQuotes(string? text, string separator)
    {
        if (string.IsNullOrEmpty(text))
            return [];

        var all = text.AsSpan();
        var pieces = new string[all.Count(separator) + 1];
        var isQuoted = all.Count('"') % 2 == 1;
        var (count, start) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '"')
            {
                isQuoted = !isQuoted;
            }
            else if (!isQuoted && text[i] == separator[0] && all[i..].StartsWith(separator))
            {
                pieces[count++] = text[start..i];
                start = i + separator.Length;
            }
        }
        pieces[count++] = text[start..];
        return count == pieces.Length ? pieces : pieces[..count];
    }

    /// <summary>A place is outside braces unless "}" is the next brace, there and after every pair of quotes.</summary>
    static string[] OutsideBraces(string? text, string separator)
    {
        if (string.IsNullOrEmpty(text))
            return [];

        var outside = new bool[text.Length + 1];
        outside[^1] = true;
        var (closesNext, nextQuote, secondQuote) = (false, -1, -1);
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (text[i] is '{' or '}')
                closesNext = text[i] == '}';
            else if (text[i] == '"')
                (nextQuote, secondQuote) = (i, nextQuote);
            outside[i] = !closesNext || (secondQuote >= 0 && outside[secondQuote + 1]);
        }

        var pieces = new List<string>();
        var (start, next) = (0, 0);
        while (text.IndexOf(separator, next, StringComparison.Ordinal) is >= 0 and var found)
        {
            next = found + separator.Length;
            if (!outside[next])
                continue;
            pieces.Add(text[start..found]);
            start = next;
        }
        return [.. pieces, text[start..]];
    }
}
