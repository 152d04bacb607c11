using System.Collections;

namespace Kinra.Engine.Scenes;

/// <summary>A scene's live components in creation order, with one list per type that has been asked for.</summary>
sealed class ComponentIndex
{
    readonly List<Component> all = [];
    readonly List<(Type Type, IList Matches)> lists = [];

    /// <summary>The lists by the number of their type, since commands look managers up many times a frame.</summary>
    IList?[] byNumber = [];

    public List<T> Of<T>() where T : class
    {
        var number = TypeNumber<T>.Value;
        if (number < byNumber.Length && byNumber[number] is List<T> known)
            return known;

        var matches = all.OfType<T>().ToList();
        if (number >= byNumber.Length)
            Array.Resize(ref byNumber, Math.Max(number + 1, byNumber.Length * 2));
        byNumber[number] = matches;
        lists.Add((typeof(T), matches));
        return matches;
    }

    public void Add(Component component)
    {
        all.Add(component);
        foreach (var (type, matches) in lists)
        {
            if (type.IsInstanceOfType(component))
                matches.Add(component);
        }
    }

    public void Remove(Component component)
    {
        all.Remove(component);
        foreach (var (type, matches) in lists)
        {
            if (type.IsInstanceOfType(component))
                matches.Remove(component);
        }
    }

    static class TypeNumber<T>
    {
        public static readonly int Value = TypeNumbers.Next();
    }

    static class TypeNumbers
    {
        static int count;

        /// <summary>Each type is numbered once for the whole process, from any thread.</summary>
        public static int Next() => Interlocked.Increment(ref count) - 1;
    }
}
