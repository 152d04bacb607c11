namespace Kinra.Game.Town;

/// <summary>
/// Hands out a fixed set of things over and over: always the one handed out longest ago, in use or not.
/// </summary>
public sealed class ObjectPool<T>(IReadOnlyList<T> members)
{
    int next;

    public IReadOnlyList<T> Members => members;

    public IEnumerable<T> Take(int count)
    {
        for (var taken = 0; taken < count && members.Count > 0; taken++)
        {
            yield return members[next];
            next = (next + 1) % members.Count;
        }
    }
}
