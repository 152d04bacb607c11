using System.Globalization;

namespace Kinra.Game.Money;

/// <summary>
/// The yearly rate that a lender must state: the rate per period at which the instalments repay exactly what was
/// lent, times the periods in a year. It is what makes "$7,000, then 12 payments of $650" about 20.5%, where the
/// extra $800 over $7,000 would wrongly suggest 11%.
/// </summary>
public static class Apr
{
    const int WeeksInYear = 52;

    /// <param name="lent">What the buyer takes away and has not paid for: the price less the down payment.</param>
    /// <param name="instalment">Each payment.</param>
    /// <param name="count">How many payments there are.</param>
    /// <param name="weeksApart">The weeks between two payments.</param>
    /// <param name="firstDueNow">The first payment is due on the day of the loan, not a period later.</param>
    /// <param name="total">What all the payments come to, where the last is smaller than the others.</param>
    /// <returns>The rate as a fraction (0.205 for 20.5%): 0 when the payments add up to no more than was lent.</returns>
    public static double Of(
        double lent, double instalment, int count, double weeksApart, bool firstDueNow = false, double? total = null)
    {
        var last = Math.Min(instalment, (total ?? instalment * count) - instalment * (count - 1));
        if (lent <= 0 || instalment <= 0 || count <= 0 || weeksApart <= 0 || instalment * (count - 1) + last <= lent)
            return 0;

        // What the payments are worth today falls as the rate rises, so halving the interval finds the rate.
        double Worth(double rate) => PresentValue(rate, instalment, count, firstDueNow)
            - (instalment - last) / Math.Pow(1 + rate, count - (firstDueNow ? 1 : 0));
        var (low, high) = (0.0, 1.0);
        while (Worth(high) > lent && high < 1e6)
            high *= 2;
        for (var step = 0; step < 200; step++)
        {
            var middle = (low + high) / 2;
            if (Worth(middle) > lent)
                low = middle;
            else
                high = middle;
        }
        return (low + high) / 2 * (WeeksInYear / weeksApart);
    }

    /// <summary>The rate as a lender prints it: "20.5%".</summary>
    public static string Text(double rate) =>
        (Math.Round(rate * 100, 1, MidpointRounding.AwayFromZero) + 0.0).ToString("0.#", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// What it takes to pay a loan off on the day its next instalment falls due: each instalment to come, less the
    /// interest that the lender has not yet earned on it. Paid off sooner, it is owed no less.
    /// </summary>
    /// <param name="rate">The yearly rate, as <see cref="Of"/> gives it.</param>
    /// <param name="last">The last instalment, where it is smaller than the others.</param>
    public static double Payoff(double rate, double instalment, int count, double weeksApart, double? last = null)
    {
        if (count <= 0 || weeksApart <= 0)
            return 0;
        var perPeriod = rate / (WeeksInYear / weeksApart);
        return PresentValue(perPeriod, instalment, count, firstDueNow: true)
            - (instalment - Math.Min(instalment, last ?? instalment)) / Math.Pow(1 + perPeriod, count - 1);
    }

    static double PresentValue(double rate, double instalment, int count, bool firstDueNow)
    {
        var annuity = rate == 0 ? count : (1 - Math.Pow(1 + rate, -count)) / rate;
        return instalment * annuity * (firstDueNow ? 1 + rate : 1);
    }
}
