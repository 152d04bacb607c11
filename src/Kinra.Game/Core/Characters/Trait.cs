namespace Kinra.Game.Core;

/// <summary>A character's trait. Its level picks one of the catalogue's display names.</summary>
public sealed record Trait(string Name = "", int Level = 0)
{
    public static readonly RecordSerializer<Trait> Serializer = new RecordSerializer<Trait>(() => new Trait())
        .Property("trait", trait => trait.Name)
        .Property("level", trait => trait.Level);

    public string TraitToTag() => $"{Name}lvl{Level.ToText()}";
}
