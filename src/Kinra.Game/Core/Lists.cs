using System.Reflection;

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

    /// <summary>
    /// A copy of a record that shares nothing with it, not even its lists or the records in them: it is written as
    /// a save writes it and read back. A type can be copied when it declares how it is saved, as a public static
    /// <c>Serializer</c>.
    /// </summary>
    /// <exception cref="ArgumentException">The type declares no such serializer.</exception>
    public static T? Clone<T>(T? source) where T : class =>
        typeof(T).GetField("Serializer", BindingFlags.Public | BindingFlags.Static)?.GetValue(null)
            is RecordSerializer<T> serializer
            ? serializer.Clone(source)
            : throw new ArgumentException("The type must be serializable.", nameof(source));

    /// <summary>Fills an empty slot with the scene's first active component of its type, if there is one.</summary>
    public static void AutoFill<T>(this Scene scene, ref T? slot) where T : class =>
        slot ??= scene.FindAll<T>().FirstOrDefault(IsLive);

    /// <summary>A list of its own of the scene's active components of a type.</summary>
    public static List<T> GetAllInstance<T>(this Scene scene) where T : class => [.. scene.FindAll<T>().Where(IsLive)];

    static bool IsLive<T>(T found) => found is Component { IsActive: true };
}
