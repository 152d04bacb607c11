namespace Kinra.Game.Core;

/// <summary>A character's trait. Its level picks one of the catalogue's display names.</summary>
public sealed record Trait(string Name = "", int Level = 0)
{
    public string TraitToTag() => $"{Name}lvl{Level.ToText()}";
}
