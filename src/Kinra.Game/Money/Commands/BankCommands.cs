using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Money;

/// <summary>The keywords of the bank, purchases and loans.</summary>
static class BankCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("UMONEY|UPDATEMONEY", Takes.Booking, "Books an amount into or out of checking."),
        Command("OPENBANK", Takes.BankPlan, "Opens an account."),
        Command("CHANGEBANK", Takes.BankPlan, "Moves the account to another plan."),
        Command("CHECKINGTOSAVING", Takes.Real, "Moves an amount from checking to saving, if it is there."),
        Command("SAVINGTOCHECKING", Takes.Real, "Moves an amount from saving to checking, if it is there."),
        Command("STATEMENTDATE", Takes.Nothing, "Books the month's saving interest, card interest and penalty."),
        Check("CMONEY|CHECKMONEY", Takes.RealRange, "Whether checking and saving together lie in the range."),
        Check("CCHECK|CHECKCHECKING", Takes.RealRange, "Whether checking lies in the range."),
        Check("CSAVE|CHECKSAVING", Takes.RealRange, "Whether saving lies in the range."),
        Getter("GMONEY|GETMONEY", Takes.Nothing, "Checking and saving together, as 1,234.50."),
        Getter("GCHECK|GETCHECKING", Takes.Nothing, "The checking balance."),
        Getter("GSAVE|GETSAVING", Takes.Nothing, "The saving balance."),
        Getter("GETBANKNAME", Takes.Nothing, "The bank's name; nothing without an account."),

        Command("SPRICE|SETPRICE", Takes.ItemPrice, "Asks the player to pay for an item before the answer applies.")
            .MixedCase(),
        Command("SETPRICESTRING", Takes.Price, "Asks the player to pay a price before the answer applies.")
            .MixedCase(),

        Command("TRIGGERFINANCING", Takes.FinancingPlan,
            "Asks for a plan's down payment, and starts its loan once that is paid."),
        Command("FINANCINGCOMPLETE", Takes.FinancingPlan, "Starts a plan's loan."),
        Command("TRIGGERFINANCINGPAYMENT", Takes.Payment, "Raises UGT_PAYFINANCING for a running loan."),
        Command("CHECKCURRENTPAYMENT", Takes.Nothing, "Asks for the instalment that is due, or defaults on its loan."),
        Command("CURRENTPAYMENTCOMPLETE", Takes.Nothing, "Counts the instalment that is due as paid."),
        Getter("GETCURRENTPAYMENTAMOUNT", Takes.Nothing, "The instalment that is due."),
        Getter("GETCURRENTPAYMENTITEMNAME", Takes.Nothing, "What the instalment that is due pays for."),
        Command("CARPAYMENT", Takes.Nothing, "Pays the car's instalment from checking, or raises UGT_CARBANKRUPT."),
        Command("SKIPCARPAYMENT", Takes.Nothing, "Counts one of the car's instalments as paid, without money."),
        Command("ENDFINANCING", Takes.PaymentType, "Ends the latest loan of that type."),
    ];
}
