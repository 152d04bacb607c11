using Kinra.Game.Core;
using Kinra.Game.Story;

namespace Kinra.Game.Money;

// What an employer holds back from pay, and what of it the tax return gives back.
public sealed partial class BankingDataManager
{
    /// <summary>Social Security and Medicare: taken from every paycheck, and never given back.</summary>
    public const float PayrollTaxRate = 0.0765f;

    /// <summary>Income tax is owed only on a year's wages beyond this.</summary>
    public const float StandardDeduction = 14600;

    /// <summary>The lowest bracket, the only one that a teenager's wages reach.</summary>
    const float IncomeTaxRate = 0.10f;

    const string PayrollTaxTag = "PAYROLL_TAX";
    const string IncomeTaxHeldTag = "TAX_HELD";
    const string WagesTag = "WAGES";
    const string RefundTag = "TAX_REFUND";
    const string MonthsPayTag = "THISMONTHWORKINCOME";

    /// <summary>
    /// Reads "GROSS,HELD". The gross may be SHIFT, the pay of one shift of the job as it stands, so that cut hours or a
    /// raise change what is held; what is held may be a share of the gross, as 10%, as a W-4 sets it.
    /// </summary>
    public void Withhold(string value)
    {
        var parts = value.SplitStringComma();
        var gross = parts.Cell(0).ToID() == "SHIFT"
            ? Scene.Find<WorkManager>()?.ShiftPay ?? 0
            : parts.Cell(0).StringToFloat();
        var held = parts.Cell(1);
        Withhold(gross, held.EndsWith('%') ? gross.Times(held.TrimEnd('%').StringToFloat() / 100) : held.StringToFloat());
    }

    /// <summary>
    /// Holds back an amount from a shift's gross pay. Payroll tax comes first; the rest is income tax withheld, which
    /// the tax return may give back.
    /// </summary>
    public void Withhold(float gross, float held)
    {
        gross = Math.Max(0, gross.RoundMoney());
        held = Math.Clamp(held.RoundMoney(), 0, gross);
        var payroll = Math.Min(held, gross.Times(PayrollTaxRate));
        game.AddToCounters(-held, MonthsPayTag);
        game.AddToCounters(payroll, PayrollTaxTag);
        game.AddToCounters(held.SubtractMoney(payroll), IncomeTaxHeldTag);
        game.AddToCounters(gross, WagesTag);
    }

    /// <summary>The income tax withheld, less what the year's wages owe: as filed, or as it stands until then.</summary>
    public float TaxRefund => game.Tags.FindTag(RefundTag) is { } filed
        ? filed.TagValue.StringToFloat()
        : Math.Max(0, Tax(IncomeTaxHeldTag).SubtractMoney(IncomeTaxOwed));

    float IncomeTaxOwed => Math.Max(0, Tax(WagesTag) - StandardDeduction).Times(IncomeTaxRate);

    /// <summary>Files the return: the refund is settled, and comes later.</summary>
    public void FileTaxes() => game.SetCounter(RefundTag, TaxRefund);

    /// <summary>
    /// Pays the refund into checking, and on into saving if asked, or less a share to one who bought it in advance.
    /// The refund stays on record for the story to tell.
    /// </summary>
    public void PayTaxRefund(float feeShare, bool toSaving)
    {
        var refund = TaxRefund;
        var fee = refund.Times(Math.Clamp(feeShare, 0, 1));
        game.SetCounter(RefundTag, refund);
        game.SetCounter(IncomeTaxHeldTag, 0);
        game.SetCounter(WagesTag, 0);
        var paid = refund.SubtractMoney(fee);
        if (paid <= 0)
            return;
        UpdateMoney(paid, "Income", fee > 0 ? "Refund advance" : "Tax refund");
        if (toSaving)
            Transfer(paid, toSaving: true);
    }

    float Tax(string tag) => game.Tags.GetTagValue(tag).StringToFloat();
}
