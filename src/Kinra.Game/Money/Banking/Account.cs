namespace Kinra.Game.Money;

/// <summary>A balance, always in whole cents, and the bookings that led to it.</summary>
public sealed class Account
{
    public float Balance { get; internal set; }

    /// <summary>Newest first.</summary>
    public List<TransactionContainer> Transactions { get; internal set; } = [];
}
