namespace Kinra.Game.Money;

/// <summary>One level of the neighbourhood: the Kinra at which it begins, and the Kinra that completes it.</summary>
public sealed record KinraContainer(int KinraRank, int MinValue, int MaxValue)
{
    public static List<KinraContainer> ReadAll(Resources resources)
    {
        var tops = resources.ReadJson<int[]>("scenes/kinra-ranks");
        return [.. tops.Select((top, index) => new KinraContainer(index + 1, index == 0 ? 0 : tops[index - 1], top))];
    }
}
