namespace Kinra.Game.Money;

/// <summary>One expense, on the day that it was made.</summary>
public sealed class Entry(DateTime timestamp, float amount)
{
    /// <summary>Midnight of the expense's day.</summary>
    public DateTime Timestamp { get; } = timestamp;

    public float Amount { get; } = amount;

    public Category Category { get; internal set; } = null!;
}
