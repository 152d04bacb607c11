namespace Kinra.Game.Core;

/// <summary>Cleans up what people typed into a spreadsheet. An absent text counts as an empty one.</summary>
public static class Trimming
{
    /// <summary>The form in which IDs, keywords and tag names are compared: upper case, without any whitespace.</summary>
    /// <remarks>Most texts are IDs already: no blank and no small letter lies between "!" and "`".</remarks>
    public static string ToID(this string? text) => text.AsSpan().ContainsAnyExceptInRange('!', '`')
        ? text.TrimStringSpace().ToUpperInvariant()
        : text ?? "";

    public static bool SoftEqual(this string? text, string? other) => text.ToID() == other.ToID();

    /// <summary>Removes every whitespace character, wherever it stands.</summary>
    public static string TrimStringSpace(this string? text)
    {
        foreach (var character in text ??= "")
        {
            if (char.IsWhiteSpace(character))
                return string.Concat(text.Split(default(char[])));
        }
        return text;
    }

    /// <summary>Takes blanks, quotes and line ends off both ends of a CSV cell.</summary>
    public static string TrimStringColumn(this string? text) => text?.Trim(' ', '"', '\r', '\n') ?? "";

    public static string TrimStringQuotation(this string? text) => text?.Trim(' ', '"') ?? "";

    public static string TrimStringCurly(this string? text) => text?.TrimStart(' ', '{').TrimEnd(' ', '}') ?? "";

    public static string TrimStringAllQuotation(this string? text) => text?.Replace("\"", "") ?? "";

    public static string TrimStringAllColon(this string? text) => text?.Replace(":", "") ?? "";

    /// <summary>A command's value cannot hold a blank, so it writes "_" where the player should see one.</summary>
    public static string UnderscoresToBlanks(this string text) => text.Replace('_', ' ');
}
