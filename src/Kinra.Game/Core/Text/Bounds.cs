using System.Numerics;

namespace Kinra.Game.Core;

/// <summary>The range of a check, both ends included.</summary>
public readonly record struct Bounds<T>(T Min, T Max) where T : IComparisonOperators<T, T, bool>
{
    public bool Contains(T value) => Min <= value && value <= Max;
}
