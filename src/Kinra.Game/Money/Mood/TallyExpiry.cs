namespace Kinra.Game.Money;

/// <summary>One boost, counted for one of its categories until the category's window has passed.</summary>
public sealed class TallyExpiry
{
    public static readonly RecordSerializer<TallyExpiry> Serializer = new RecordSerializer<TallyExpiry>(() => new())
        .Property("TallyCategory", tally => tally.TallyCategory)
        .Property("TallyExpiryPeriod", tally => tally.TallyExpiryPeriod)
        .Property("TallyEndTime", tally => tally.TallyEndTime);

    public string TallyCategory { get; init; } = "";

    public float TallyExpiryPeriod { get; init; } = 3600;

    public float TallyEndTime { get; init; } = 3600;
}
