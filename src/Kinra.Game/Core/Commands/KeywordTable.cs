using System.Collections.Frozen;

namespace Kinra.Game.Core;

/// <summary>The whole vocabulary of the command language.</summary>
public sealed class KeywordTable(IReadOnlyList<Keyword> keywords)
{
    readonly FrozenDictionary<string, Keyword> byName = keywords
        .SelectMany(keyword => keyword.Names, (keyword, name) => KeyValuePair.Create(name, keyword))
        .ToDictionary()
        .ToFrozenDictionary(StringComparer.Ordinal);

    public IReadOnlyList<Keyword> Keywords { get; } = keywords;

    /// <summary>The keyword of exactly that name or alias.</summary>
    public Keyword? Find(string name) => byName.TryGetValue(name, out var keyword) ? keyword : null;
}
