using System.Globalization;
using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>Amounts and rates as the player reads them.</summary>
public static class MoneyText
{
    /// <summary>"$12.50", or "-$12.50".</summary>
    public static string Dollars(this float amount) => (amount < 0 ? "-$" : "$") + Math.Abs(amount).ToCents();

    /// <summary>"1.5%" for 0.015.</summary>
    public static string Percent(this float rate) =>
        (rate.ToDecimal() * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%";
}
