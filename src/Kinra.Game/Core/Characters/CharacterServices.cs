namespace Kinra.Game.Core;

/// <summary>The controller that moves a character, on the same object as its profile.</summary>
public interface ICharacter
{
    string CharacterID { get; }
}

/// <summary>Makes up passers-by.</summary>
public interface ICharacterGenerator
{
    string GetNewName();

    string GetNewPortrait();
}

public interface IPortraitService
{
    /// <summary>The portrait with the items that <paramref name="changes"/> names in place of its own.</summary>
    string ChangePortrait(string portraitID, string changes);
}
