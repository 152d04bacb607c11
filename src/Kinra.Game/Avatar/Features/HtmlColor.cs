using System.Globalization;
using SkiaSharp;

namespace Kinra.Game.Avatar;

/// <summary>Reads a colour as a web page writes it: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour's name.</summary>
public static class HtmlColor
{
    public static bool TryParse(string text, out SKColor color)
    {
        color = default;
        if (!text.StartsWith('#'))
            return TryName(text, out color);

        var digits = text[1..];
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // The alpha comes last, not first as in Skia's own reading.
        var rgba = digits.Length == 6 ? (value << 8) | 0xFF : value;
        color = new SKColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    static bool TryName(string name, out SKColor color)
    {
        var known = System.Drawing.Color.FromName(name);
        color = known is { IsKnownColor: true, IsSystemColor: false } ? new SKColor((uint)known.ToArgb()) : default;
        return known is { IsKnownColor: true, IsSystemColor: false };
    }
}
