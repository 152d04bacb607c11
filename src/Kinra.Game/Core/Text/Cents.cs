using System.Globalization;

namespace Kinra.Game.Core;

/// <summary>Money is kept in floats, of which seven significant digits are believed.</summary>
public static class Cents
{
    /// <summary>Two amounts below this can be added as decimals.</summary>
    const float LargestDecimal = 1e28f;

    /// <summary>Rounds to cents, ties to even: 2.675 gives 2.68, though the float lies a hair below it.</summary>
    public static float RoundMoney(this float amount) => (float)Math.Round(amount.ToDecimal(), 2) + 0f;

    /// <summary>The sum in cents, free of the error that adding floats piles up.</summary>
    public static float AddMoney(this float amount, float change) =>
        RoundMoney((float)(amount.ToDecimal() + change.ToDecimal()));

    /// <summary>Two decimals without grouping, as a command's value needs them: "1234.50".</summary>
    public static string ToCents(this float amount) => amount.ToDecimal().ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>Two decimals with grouping, for reading: "1,234.50".</summary>
    public static string ToGroupedCents(this float amount) =>
        amount.ToDecimal().ToString("N2", CultureInfo.InvariantCulture);

    /// <summary>
    /// A price as content writes it: dollars, perhaps with cents, as "20" or "4.45". Anything else, a negative or
    /// an exponent among them, is no price, so that a slip in a table can neither give a thing away nor pay for it.
    /// </summary>
    public static bool TryReadPrice(this string? text, out float price)
    {
        var read = decimal.TryParse(text.TrimStringSpace(), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var exact)
            && exact == Math.Round(exact, 2) && exact < (decimal)LargestDecimal;
        price = read ? (float)exact : float.NaN;
        return read;
    }

    /// <summary>An amount that can be asked of the player: a number, and not below zero.</summary>
    public static bool IsPayable(this float amount) => float.IsFinite(amount) && amount >= 0 && amount < LargestDecimal;

    /// <summary>The float's seven significant digits; 0 for what no decimal can hold.</summary>
    public static decimal ToDecimal(this float amount) => Math.Abs(amount) < LargestDecimal ? (decimal)amount : 0;
}
