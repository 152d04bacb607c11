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

    /// <summary>The float's seven significant digits; 0 for what no decimal can hold.</summary>
    public static decimal ToDecimal(this float amount) => Math.Abs(amount) < LargestDecimal ? (decimal)amount : 0;
}
