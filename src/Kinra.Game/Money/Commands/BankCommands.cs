/*
 * Ties the keywords for banking, purchases and loans to calls on three objects:
 * BankingDataManager, PaymentSystem and FinancingSystem. Each entry states its names, separated by
 * "|", the kind of argument it takes, a help text and a handler that does little more than turn
 * text into numbers and results into text. The rules about money, such as whether a balance
 * suffices, are left to the object that is called. MoneyCommands joins this list with that of
 * WellbeingCommands.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Money;

/// <summary>The keywords of the bank, purchases and loans.</summary>
static class BankCommands
{
    /// <summary>
    /// The list is built once, when the class is first used, so a handler gets its manager as an
    /// argument at each call and must not hold on to one. Most amounts arrive as text and go
    /// through StringToFloat. TAXREFUND reads one argument in two ways: "25%" loses its sign and
    /// becomes a share of 25 / 100 = 0.25, while text without a final "%" gives a share of 0 and
    /// only "SAVING" sends the refund on into saving. SETPRICESTRING and PAYCOLLECTION are commands
    /// that use Gets, since they both act and hand back a result as text.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("UMONEY|UPDATEMONEY", Takes.Booking, "Books an amount into or out of checking.")
            .Does<BankingDataManager>((bank, booking) => bank.UpdateMoney(booking)),
        Command("OPENBANK", Takes.BankPlan, "Opens an account.")
            .Does<BankingDataManager>((bank, plan) => bank.OpenBankAccount(plan)),
        Command("CHANGEBANK", Takes.BankPlan, "Moves the account to another plan.")
            .Does<BankingDataManager>((bank, plan) => bank.ChangeBank(plan)),
        Command("CHECKINGTOSAVING", Takes.Real, "Moves an amount from checking to saving, if it is there.")
            .Does<BankingDataManager>((bank, amount) => bank.Transfer(amount.StringToFloat(), toSaving: true)),
        Command("SAVINGTOCHECKING", Takes.Real, "Moves an amount from saving to checking, if it is there.")
            .Does<BankingDataManager>((bank, amount) => bank.Transfer(amount.StringToFloat(), toSaving: false)),
        Command("INVEST", Takes.Amount, "Buys into the index fund from checking, if the money is there.")
            .Does<BankingDataManager>((bank, amount) => bank.Invest(amount.StringToFloat())),
        Command("SELLFUND", Takes.Nothing, "Sells the index fund at its value, FUND_VALUE, into checking.")
            .Does<BankingDataManager>(bank => bank.SellFund()),
        Command("WITHHOLD", Takes.Withholding,
            "Holds an amount or a share back from a gross pay, or from the job's shift (SHIFT): payroll tax first, the rest as income tax withheld.")
            .Does<BankingDataManager>((bank, value) => bank.Withhold(value)),
        Getter("GETTAXREFUND", Takes.Nothing, "The income tax withheld less what the wages owe, as filed or as it stands.")
            .Gets<BankingDataManager>(bank => bank.TaxRefund.ToGroupedCents()),
        Command("FILETAXES", Takes.Nothing, "Files the tax return, which settles the refund.")
            .Does<BankingDataManager>(bank => bank.FileTaxes()),
        Command("TAXREFUND", Takes.TaxRefund,
            "Pays the refund into checking: on into saving, or less a share (25%) to one who bought it in advance.")
            .MayBeEmpty()
            .Does<BankingDataManager>((bank, how) => bank.PayTaxRefund(
                how.EndsWith('%') ? how.TrimEnd('%').StringToFloat() / 100 : 0, how.ToID() == "SAVING")),
        Command("STATEMENTDATE", Takes.Nothing, "Books the month's saving interest, card interest and penalty.")
            .Does<BankingDataManager>(bank => bank.BankStatementDate()),
        Check("CMONEY|CHECKMONEY", Takes.RealRange, "Whether checking and saving together lie in the range.")
            .InRange<BankingDataManager>(bank => bank.Ledger.Total),
        Check("CCHECK|CHECKCHECKING", Takes.RealRange, "Whether checking lies in the range.")
            .InRange<BankingDataManager>(bank => bank.CheckingAmount),
        Check("CSAVE|CHECKSAVING", Takes.RealRange, "Whether saving lies in the range.")
            .InRange<BankingDataManager>(bank => bank.Ledger.Saving.Balance),
        Getter("GMONEY|GETMONEY", Takes.Nothing, "Checking and saving together, as 1,234.50.")
            .Gets<BankingDataManager>(bank => bank.Ledger.Total.ToGroupedCents()),
        Getter("GCHECK|GETCHECKING", Takes.Nothing, "The checking balance.")
            .Gets<BankingDataManager>(bank => bank.CheckingAmount.ToGroupedCents()),
        Getter("GSAVE|GETSAVING", Takes.Nothing, "The saving balance.")
            .Gets<BankingDataManager>(bank => bank.Ledger.Saving.Balance.ToGroupedCents()),
        Getter("GETBANKNAME", Takes.Nothing, "The bank's name; nothing without an account.")
            .Gets<BankingDataManager>(bank => bank.Ledger.BankPlan.BankName),

        Command("SPRICE|SETPRICE", Takes.ItemPrice, "Asks the player to pay for an item before the answer applies.")
            .MixedCase()
            .MayBeEmpty()
            .Does<PaymentSystem>((prompt, item) => prompt.CallPaymentItem(item)),
        Command("SETPRICESTRING", Takes.Price, "Asks the player to pay a price before the answer applies.")
            .MixedCase()
            .MayBeEmpty()
            .Gets<PaymentSystem>((prompt, price) => prompt.CallPaymentString(price).ToString()),

        Command("TRIGGERFINANCING", Takes.FinancingPlan,
            "Asks for a plan's down payment, and starts its loan once that is paid.")
            .MayBeEmpty()
            .Does<FinancingSystem>((loans, plan) => loans.SetUpFinancing(plan)),
        Command("FINANCINGCOMPLETE", Takes.FinancingPlan, "Starts a plan's loan.")
            .Does<FinancingSystem>((loans, plan) => loans.FinancingSetupComplete(plan)),
        Command("TRIGGERFINANCINGPAYMENT", Takes.Payment, "Raises UGT_PAYFINANCING for a running loan.")
            .Does<FinancingSystem>((loans, id) => loans.TriggerPayment(id)),
        Command("CHECKCURRENTPAYMENT", Takes.Nothing, "Asks for the instalment that is due, or defaults on its loan.")
            .Does<FinancingSystem>(loans => loans.CheckCurrentPayment()),
        Command("CURRENTPAYMENTCOMPLETE", Takes.Payment,
            "Counts an instalment as paid: without an ID, the one that is due.")
            .MayBeEmpty()
            .Does<FinancingSystem>((loans, id) => loans.CurrentPaymentComplete(id)),
        Getter("GETCURRENTPAYMENTAMOUNT", Takes.Nothing, "The instalment that is due.")
            .Gets<FinancingSystem>(loans => loans.GetCurrentPaymentAmount()),
        Getter("GETCURRENTPAYMENTITEMNAME", Takes.Nothing, "What the instalment that is due pays for.")
            .Gets<FinancingSystem>(loans => loans.GetCurrentPaymentItemName()),
        Command("MISSPAYMENT", Takes.Amount,
            "Leaves the instalment that is due unpaid, for a late fee of at most the instalment; too many default.")
            .Does<FinancingSystem>((loans, fee) => loans.MissPayment(fee.StringToFloat())),
        Command("CARPAYMENT", Takes.Nothing, "Pays the car's instalment from checking, or raises UGT_CARBANKRUPT.")
            .Does<FinancingSystem>(loans => loans.MakeCarPayment()),
        Command("SKIPCARPAYMENT", Takes.Nothing, "Counts one of the car's instalments as paid, without money.")
            .Does<FinancingSystem>(loans => loans.SkipCarPayment()),
        Getter("GETCOLLECTIONS", Takes.Nothing, "What is in collections, with its thousands grouped.")
            .Gets<FinancingSystem>(loans => loans.InCollections.ToGroupedCents()),
        Check("CHECKCOLLECTIONS", Takes.Nothing, "Whether something is in collections and checking holds all of it.")
            .Tests<FinancingSystem>((loans, _) => loans.CanPayCollections),
        Command("PAYCOLLECTION", Takes.Nothing,
            "Pays what is in collections, COLLECTIONS, in full from checking and off the debt, if checking holds it.")
            .Gets<FinancingSystem>(loans => loans.PayCollections().ToString()),
        Command("ENDFINANCING", Takes.PaymentType, "Ends the latest loan of that type.")
            .Does<FinancingSystem>((loans, type) => loans.EndFinancing(type)),
    ];
}
