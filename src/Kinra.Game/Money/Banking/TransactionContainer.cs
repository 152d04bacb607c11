namespace Kinra.Game.Money;

/// <summary>One row of an account's history.</summary>
public sealed class TransactionContainer
{
    public static readonly RecordSerializer<TransactionContainer> Serializer =
        new RecordSerializer<TransactionContainer>(() => new())
            .Property("TypeOfTransaction", row => row.TypeOfTransaction)
            .Property("TransactionDescription", row => row.TransactionDescription)
            .Property("TransactionDate", row => row.TransactionDate)
            .Property("TransactionAmount", row => row.TransactionAmount)
            .Immutable();

    public string? TypeOfTransaction { get; init; }

    public string? TransactionDescription { get; init; }

    /// <summary>The number of the game week.</summary>
    public string? TransactionDate { get; init; }

    /// <summary>Positive when it raises the balance, which on the card is what the player owes.</summary>
    public float TransactionAmount { get; init; }
}
