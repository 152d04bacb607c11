/*
 * Collects the components whose type overrides one per-frame method, deciding once per type by
 * reflection, and calls them in the order they were offered.
 */
using System.Reflection;

namespace Kinra.Engine.Scenes;

/// <summary>One of the per-frame calls, made only on the components that override it.</summary>
sealed class UpdatePhase(string method, Action<Component> call)
{
    readonly List<Component> members = [];
    readonly Dictionary<Type, bool> overrides = [];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!overrides.TryGetValue(type, out var wanted))
        {
            // The lookup returns the most derived override, so a type that overrides nothing
            // yields Component itself as the declaring type.
            var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = wanted = found?.DeclaringType != typeof(Component);
        }
        if (wanted)
            members.Add(component);
    }

    public void Run(Application app)
    {
        var anyDestroyed = false;
        // Count is read again each round because a call may add components; destroyed ones are
        // removed only afterwards, which keeps the indices valid.
        for (var i = 0; i < members.Count; i++)
        {
            anyDestroyed |= members[i].IsDestroyed;
            if (members[i] is { HasStarted: true, IsActive: true } component)
                app.Guard(component, call);
        }
        if (anyDestroyed)
            members.RemoveAll(component => component.IsDestroyed);
    }
}
