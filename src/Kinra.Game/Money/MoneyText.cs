using System.Globalization;
using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>Amounts and rates as the player reads them.</summary>
public static class MoneyText
{
    /// <summary>"$12.50", or "-$12.50".</summary>
    public static string Dollars(this float amount) => (amount < 0 ? "-$" : "$") + Math.Abs(amount).ToCents();

    /// <summary>"$1,500" or "$1,500.50", where a figure is read rather than booked.</summary>
    public static string Grouped(this float amount)
    {
        var size = Math.Abs(amount.ToDecimal());
        return (amount < 0 ? "-$" : "$")
            + size.ToString(size == decimal.Truncate(size) ? "#,0" : "#,0.00", CultureInfo.InvariantCulture);
    }

    /// <summary>"1.5%" for 0.015.</summary>
    public static string Percent(this float rate) =>
        (rate.ToDecimal() * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%";
}
