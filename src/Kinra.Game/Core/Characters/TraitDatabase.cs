namespace Kinra.Game.Core;

/// <summary>A trait of the catalogue, with a name and a picture's ID for each level.</summary>
public sealed record TraitContainer(string TraitName, string[] DisplayedName, string[] DisplayIcon);

/// <summary>The traits that characters can have.</summary>
public sealed class TraitDatabase(IReadOnlyList<TraitContainer> traitList) : Component
{
    public TraitContainer? Find(string name) => traitList.FirstOrDefault(trait => trait.TraitName == name);
}
