using System.Numerics;

namespace Kinra.Engine.Ui;

/// <summary>A component that knows where things of the world can be tapped, for whoever plays without eyes.</summary>
public interface IWorldTargets
{
    IEnumerable<string> Ids { get; }

    /// <summary>The pixel of the whole screen at which a tap reaches that thing now, or null if none does.</summary>
    Vector2? Locate(string id);

    /// <summary>
    /// The pixel at which that thing is, though it be covered or beyond the screen; null if it is nowhere.
    /// </summary>
    Vector2? Whereabouts(string id);
}
