/*
 * Describes one bank plan by values set at creation, and names each of them for the serializer.
 * BankingDB lists the plans and finds one by PlanID, and the bank then keeps the chosen one in its
 * ledger. A property added here needs its own entry in the serializer to be carried by it.
 */
namespace Kinra.Game.Money;

/// <summary>A bank plan. One without a bank's name stands for having no account.</summary>
public sealed record AccountContainer
{
    /// <summary>
    /// Starts from an empty plan, whose blank BankName means no account.
    /// </summary>
    public static readonly RecordSerializer<AccountContainer> Serializer =
        new RecordSerializer<AccountContainer>(() => new())
            .Property("PlanID", plan => plan.PlanID)
            .Property("BankID", plan => plan.BankID)
            .Property("BankName", plan => plan.BankName)
            .Property("LogoImageID", plan => plan.LogoImageID)
            .Property("ColorR", plan => plan.ColorR)
            .Property("ColorG", plan => plan.ColorG)
            .Property("ColorB", plan => plan.ColorB)
            .Property("InterestRate", plan => plan.InterestRate)
            .Property("AutoTransferPenalty", plan => plan.AutoTransferPenalty);

    public string PlanID { get; init; } = "";

    public string BankID { get; init; } = "";

    public string BankName { get; init; } = "";

    public string? LogoImageID { get; init; }

    public byte ColorR { get; init; }

    public byte ColorG { get; init; }

    public byte ColorB { get; init; }

    /// <summary>What saving earns in a year, as a fraction.</summary>
    public float InterestRate { get; init; }

    public float AutoTransferPenalty { get; init; }
}
