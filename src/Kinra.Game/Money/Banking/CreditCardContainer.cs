namespace Kinra.Game.Money;

/// <summary>A card plan. One without an issuer's name stands for having no card.</summary>
public sealed record CreditCardContainer
{
    public static readonly RecordSerializer<CreditCardContainer> Serializer =
        new RecordSerializer<CreditCardContainer>(() => new())
            .Property("PlanID", card => card.PlanID)
            .Property("IssuerID", card => card.IssuerID)
            .Property("IssuerName", card => card.IssuerName)
            .Property("LogoImageID", card => card.LogoImageID)
            .Property("ColorR", card => card.ColorR)
            .Property("ColorG", card => card.ColorG)
            .Property("ColorB", card => card.ColorB)
            .Property("InterestRate", card => card.InterestRate)
            .Property("MinPayRate", card => card.MinPayRate)
            .Property("MinPayPenaltyMultiplier", card => card.MinPayPenaltyMultiplier)
            .Property("CreditLimit", card => card.CreditLimit);

    public string PlanID { get; init; } = "";

    public string IssuerID { get; init; } = "";

    public string IssuerName { get; init; } = "";

    public string? LogoImageID { get; init; }

    public byte ColorR { get; init; }

    public byte ColorG { get; init; }

    public byte ColorB { get; init; }

    /// <summary>Charged whole at each statement, on what is left unpaid of the one before.</summary>
    public float InterestRate { get; init; }

    /// <summary>The yearly rate that a card must state: the rate at each statement, times the year's statements.</summary>
    public float Apr => InterestRate * Ledger.StatementsInYear;

    /// <summary>The minimum payment, as a fraction of the statement balance.</summary>
    public float MinPayRate { get; init; }

    /// <summary>The cost of missing the minimum payment, as a multiple of it.</summary>
    public float MinPayPenaltyMultiplier { get; init; }

    /// <summary>Stated, but never enforced.</summary>
    public float CreditLimit { get; init; }
}
