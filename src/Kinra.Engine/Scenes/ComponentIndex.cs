using System.Collections;

namespace Kinra.Engine.Scenes;

/// <summary>A scene's live components in creation order, with one list per type that has been asked for.</summary>
sealed class ComponentIndex
{
    readonly List<Component> all = [];
    readonly Dictionary<Type, IList> byType = [];

    public List<T> Of<T>() where T : class
    {
        if (!byType.TryGetValue(typeof(T), out var matches))
            byType[typeof(T)] = matches = all.OfType<T>().ToList();
        return (List<T>)matches;
    }

    public void Add(Component component)
    {
        all.Add(component);
        foreach (var (type, matches) in byType)
        {
            if (type.IsInstanceOfType(component))
                matches.Add(component);
        }
    }

    public void Remove(Component component)
    {
        all.Remove(component);
        foreach (var (type, matches) in byType)
        {
            if (type.IsInstanceOfType(component))
                matches.Remove(component);
        }
    }
}
