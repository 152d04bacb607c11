/*
 * Makes up names and portrait IDs, with all chance taken from App.Random. A name is two
 * independent draws, each translated if possible. A portrait comes from the catalogue's
 * LimitedGeneration, which picks a random item for the layers listed and the first item for the
 * others. CharacterPortraitManager asks for the limited portrait when the player has none stored.
 */
using Kinra.Game.Core;
using static Kinra.Game.Avatar.FeatureType;

namespace Kinra.Game.Avatar;

/// <summary>Gives new characters a name and a face.</summary>
public sealed class CharacterGenerator(PortraitManager catalogue) : Component, ICharacterGenerator
{
    /// <summary>
    /// A name's position makes its localization key, so inserting or reordering names pairs the
    /// later ones with the wrong translations.
    /// </summary>
    static readonly string[] FirstNames =
    [
        "Ali", "Angel", "Ari", "Avery", "Blake", "Charlie", "Dakota", "Dallas", "Eden", "Elliot", "Elliott", "Ellis",
        "Emerson", "Finley", "Harlem", "Haven", "Hayden", "Jackie", "Jason", "Jordan", "Justice", "Kamryn", "Karter",
        "Kendall", "Kevin", "Kohinur", "Kyrie", "Lyric", "Mari", "Marley", "Morgan", "Parker", "Payton", "Peyton",
        "Phoenix", "Quinn", "Reese", "Remi", "Remington", "Riley", "River", "Rory", "Rowan", "Rylan", "Sage",
        "Skyler", "Spencer", "Tanveer", "Taylor", "Zion",
    ];

    static readonly string[] LastNames =
    [
        "Adams", "Allen", "Amir", "Anderson", "Baker", "Brown", "Carter", "Chan", "Clark", "Davis", "Flores",
        "Garcia", "Gonzalez", "Green", "Hall", "Harris", "Hernandez", "Hill", "Jackson", "Johnson", "Jones", "King",
        "Lee", "Lewis", "Lopez", "Martin", "Martinez", "Miller", "Mitchell", "Moore", "Nelson", "Nguyen", "Perez",
        "Ramirez", "Rivera", "Roberts", "Robinson", "Rodriguez", "Sanchez", "Scott", "Smith", "Thomas", "Thompson",
        "Torres", "White", "Williams", "Wilson", "Wright", "Young",
    ];

    public string GetNewName() => $"{Draw(FirstNames, "FirstName")} {Draw(LastNames, "LastName")}";

    /// <summary>
    /// Bag, shoes and accessories are not listed, so they get their set's first item.
    /// </summary>
    public string GetNewPortrait() =>
        catalogue.LimitedGeneration([Face, Skin, Brow, Mouth, Hair, HairColor, Clothes], App.Random);

    /// <summary>The player's first portrait: any face, but only the hair and clothes that everyone starts with.</summary>
    public string GetLimitedPortrait() => catalogue.LimitedGeneration([Face, Skin, Brow, Mouth], App.Random);

    string Draw(string[] names, string kind)
    {
        var index = App.Random.Next(names.Length);
        // Keys count from 1 with at least two digits: index 4 of the first names asks for
        // {ZK_NameGen_FirstName05}, and "Blake" is used if there is no localizer or it returns
        // null.
        return Scene.Find<ILocalizer>()?.GetLocalizedValue($"{{ZK_NameGen_{kind}{index + 1:00}}}") ?? names[index];
    }
}
