using System.Globalization;
using System.Text.RegularExpressions;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kinra.Tools.Check;

/// <summary>
/// Compares the dollar figures that an answer names with what its commands book. Only the clear case is a fault: an
/// answer that names figures and moves money, of which none is any of them. A writer may name in the row's note a
/// figure that the answer rightly does not book, such as the sum of a quiz.
/// </summary>
sealed partial class Sums
{
    [GeneratedRegex(@"\$(\d[\d,]*(?:\.\d+)?)")]
    private static partial Regex Dollars();

    readonly Dictionary<string, decimal> prices = [];
    readonly Dictionary<string, TableRow> plans = [];

    public Sums(Resources content)
    {
        foreach (var item in content.ReadTable("ItemDatabase", cells: 0, NullLogger.Instance))
            prices.TryAdd(item.Cell(1).ToID(), ContentChecker.Number(item.Cell(8)));
        foreach (var plan in content.ReadTable("FinancingDatabase", cells: 0, NullLogger.Instance))
            plans.TryAdd(plan.Cell(0).ToID(), plan);
    }

    /// <summary>What is wrong with the answer's figures, or null when they agree with what it books.</summary>
    public string? Unbooked(string answer, string consequences, string note)
    {
        var declared = Figures(note).ToHashSet();
        var named = Figures(answer).Where(figure => !declared.Contains(figure)).Distinct().ToList();
        if (named.Count == 0)
            return null;
        var booked = Booked(consequences, Says(answer, " down"), Says(answer, "today")).Where(amount => amount != 0).ToHashSet();
        if (booked.Count == 0 || named.Any(booked.Contains))
            return null;
        return $"The answer names {Listed(named)}, but books {string.Join(" or ", booked.Order().Select(Money))}.";
    }

    /// <summary>
    /// Every amount that the commands may move: a booking, a price, or what a plan costs today, each time and in all.
    /// A plan's down payment alone is a true figure only where the answer calls it the down payment, and where it
    /// says what is paid today, only the down payment with the first installment is.
    /// </summary>
    IEnumerable<decimal> Booked(string consequences, bool namesDownPayment, bool namesToday)
    {
        foreach (var command in consequences.SplitStringSemiColon())
        {
            var (name, value) = CommandRules.Split(command);
            var parts = value.Split(',');
            switch (name)
            {
                case "UMONEY" or "UPDATEMONEY" or "AMONEY" or "ADDMONEY" or "ADEBT" or "ADDDEBT" or "CHECKINGTOSAVING"
                    or "SAVINGTOCHECKING" or "SETPRICESTRING":
                    yield return Math.Abs(ContentChecker.Number(parts[0]));
                    break;
                case "SPRICE" or "SETPRICE" when prices.TryGetValue(parts[0], out var price):
                    yield return price * (parts.Length > 1 ? ContentChecker.Number(parts[1]) : 1);
                    break;
                case "TRIGGERFINANCING" when plans.TryGetValue(parts[0], out var plan):
                    // The first installment falls due with the down payment, so that is what the player pays today.
                    var (terms, installment, down) = (ContentChecker.Number(plan.Cell(3)), ContentChecker.Number(plan.Cell(4)), ContentChecker.Number(plan.Cell(6)));
                    yield return down + installment;
                    if (namesToday)
                        break;
                    if (namesDownPayment)
                        yield return down;
                    yield return installment;
                    yield return terms * installment;
                    yield return down + terms * installment;
                    if (prices.TryGetValue(plan.Cell(7).ToID(), out var financed))
                        yield return financed;
                    break;
            }
        }
    }

    static bool Says(string text, string words) => text.Contains(words, StringComparison.OrdinalIgnoreCase);

    static IEnumerable<decimal> Figures(string text) =>
        Dollars().Matches(text).Select(figure => ContentChecker.Number(figure.Groups[1].Value.Replace(",", "", StringComparison.Ordinal)));

    static string Listed(List<decimal> figures) => string.Join(" and ", figures.Select(Money));

    static string Money(decimal amount) => "$" + amount.ToString("#,0.##", CultureInfo.InvariantCulture);
}
