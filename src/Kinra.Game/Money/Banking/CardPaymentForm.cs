using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>The choice between paying the card's minimum, its whole statement, or a typed amount.</summary>
public sealed class CardPaymentForm(Ledger ledger)
{
    public bool PaysStatement { get; private set; }

    public bool PaysMinimum { get; private set; } = true;

    public string Typed { get; private set; } = "";

    public float PaymentAmount =>
        PaysStatement ? ledger.StatementBalance
        : PaysMinimum ? ledger.MinimumPayment
        : Typed.StringToFloat().RoundMoney();

    /// <summary>The two switches are opposites, and either empties the field.</summary>
    public void Choose(bool statement) => (PaysStatement, PaysMinimum, Typed) = (statement, !statement, "");

    public void Type(string text)
    {
        Typed = text;
        if (text != "")
            PaysStatement = PaysMinimum = false;
    }
}
