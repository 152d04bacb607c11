namespace Kinra.Game.Online;

/// <summary>The player's stats at one save.</summary>
/// <param name="WeekNumber">The week before the save's, so -1 in the first week.</param>
public sealed record LogContainer(int WeekNumber, float Money, float Debt, int Kinra, int PMood, int FinLit)
{
    public static readonly RecordSerializer<LogContainer> Serializer =
        new RecordSerializer<LogContainer>(() => new(0, 0, 0, 0, 0, 0))
            .Property("WeekNumber", log => log.WeekNumber)
            .Property("Money", log => log.Money)
            .Property("Debt", log => log.Debt)
            .Property("Kinra", log => log.Kinra)
            .Property("PMood", log => log.PMood)
            .Property("FinLit", log => log.FinLit)
            .Immutable();
}
