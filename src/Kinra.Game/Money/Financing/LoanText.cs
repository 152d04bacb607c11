using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>What the purchase prompt says of a loan.</summary>
static class LoanText
{
    /// <summary>What follows the down payment of a loan that has not begun.</summary>
    public static string Terms(PaymentContainer loan)
    {
        var (count, toCome) = loan.InstalmentsToCome();
        var total = $"With {Instalments(count)} to come, you pay {loan.PaymentSoFar.AddMoney(toCome).Dollars()} in all";
        return loan.Apr is { } rate ? $"{total}: an APR of {Apr.Text(rate)}." : total + ".";
    }

    /// <summary>Where the instalment that is due leaves a loan.</summary>
    public static string Progress(PaymentContainer loan)
    {
        var (count, toCome) = loan.InstalmentsToCome();
        return count <= 1
            ? "This is the last one."
            : $"Then {Instalments(count - 1)}: {toCome.SubtractMoney(loan.AmountDue).Dollars()} to go.";
    }

    static string Instalments(int count) => count == 1 ? "1 installment" : $"{count.ToText()} installments";
}
