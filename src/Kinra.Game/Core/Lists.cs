namespace Kinra.Game.Core;

public static class Lists
{
    /// <summary>Puts the items in a random order, each order as likely as any other.</summary>
    public static void ShuffleList<T>(this IList<T> list, Random random)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = random.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>That many of the items, or all if there are fewer, in a random order.</summary>
    public static List<T> GetRandomItemFromList<T>(this IEnumerable<T> items, int amount, Random random)
    {
        var shuffled = items.ToList();
        shuffled.ShuffleList(random);
        return [.. shuffled.Take(amount)];
    }
}
