using System.Globalization;
using System.Numerics;

namespace Kinra.Game.Core;

/// <summary>Reads and writes numbers alike on every machine. What is no finite number, such as "NA", reads as 0.</summary>
public static class Numbers
{
    const NumberStyles Real = NumberStyles.Float | NumberStyles.AllowThousands;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int StringToInt(this string? text) => ReadInt(text.TrimStringSpace());

    public static float StringToFloat(this string? text) => ReadFloat(text.TrimStringSpace());

    /// <summary>Only "TRUE", "YES", "T" and "Y" are true, in any case.</summary>
    public static bool StringToBool(this string? text) =>
        text is "TRUE" or "True" || (text is not ("FALSE" or "False") && text.ToID() is "TRUE" or "YES" or "T" or "Y");

    /// <summary>Reads "MIN,MAX". Nothing, or "NA", is the range of 0 alone; a single number is no range.</summary>
    public static Bounds<int>? StringToMinMaxInt(this string? text) => ReadBounds(text, ReadInt);

    /// <inheritdoc cref="StringToMinMaxInt"/>
    public static Bounds<float>? StringToMinMaxFloat(this string? text) => ReadBounds(text, ReadFloat);

    /// <summary>Reads "X,Y,Z". Nothing is the origin; fewer than three numbers are no point.</summary>
    public static Vector3? StringToVector3(this string? text) => text.TrimStringSpace().SplitStringComma() switch
    {
        [] => Vector3.Zero,
        [var x, var y, var z, ..] => new Vector3(ReadFloat(x), ReadFloat(y), ReadFloat(z)),
        _ => null,
    };

    public static string ToText(this int number) => number.ToString(Invariant);

    public static string ToText(this long number) => number.ToString(Invariant);

    /// <summary>Seven significant digits, so that 0.1 + 0.2 reads "0.3".</summary>
    public static string ToText(this float number) => number == 0 ? "0" : number.ToString("G7", Invariant);

    static int ReadInt(ReadOnlySpan<char> text) =>
        ReadSmallInt(text) ?? (int.TryParse(text, NumberStyles.AllowLeadingSign, Invariant, out var number) ? number : 0);

    /// <summary>
    /// The plain whole numbers of content, such as a quest's weeks, read without the general parser, since every
    /// quest check reads some. Anything else is left to the parser.
    /// </summary>
    static int? ReadSmallInt(ReadOnlySpan<char> text)
    {
        var negative = text is ['-', ..];
        var digits = negative || text is ['+', ..] ? text[1..] : text;
        if (digits.Length is 0 or > 9)
            return null;

        var number = 0;
        foreach (var digit in digits)
        {
            if (digit is < '0' or > '9')
                return null;
            number = number * 10 + (digit - '0');
        }
        return negative ? -number : number;
    }

    static float ReadFloat(ReadOnlySpan<char> text) =>
        float.TryParse(text, Real, Invariant, out var number) && float.IsFinite(number) ? number : 0;

    /// <summary>Ranges are read by every quest check, so this makes no garbage.</summary>
    static Bounds<T>? ReadBounds<T>(string? text, Func<ReadOnlySpan<char>, T> read) where T : INumber<T>
    {
        var id = text.ToID().AsSpan();
        if (id is "" or "NA")
            return new(T.Zero, T.Zero);

        var comma = id.IndexOf(',');
        if (comma < 0)
            return null;

        var rest = id[(comma + 1)..];
        return new(read(id[..comma]), read(rest.IndexOf(',') is >= 0 and var end ? rest[..end] : rest));
    }
}
