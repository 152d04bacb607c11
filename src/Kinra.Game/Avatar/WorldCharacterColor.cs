using Kinra.Game.Core;
using SkiaSharp;

namespace Kinra.Game.Avatar;

/// <summary>What a figure in town takes from its portrait. Null leaves that part as it is.</summary>
public sealed record CharacterLook(SKColor? Skin, SKColor? Hair, SKColor? Clothes, string? HairShape);

/// <summary>The designer's values for the avatars.</summary>
/// <param name="DefaultItemIDs">What the player owns from the start, besides the plain outfit.</param>
/// <param name="HairShapes">The figure's hair for each hair style.</param>
/// <param name="FabricColors">The main colour of each piece of clothing, a headscarf among them.</param>
/// <param name="ColorReplacementTable">
/// The skin tones and hair colours that a figure can take; any other, such as a dye from the second salon, leaves the
/// figure's own.
/// </param>
public sealed record AvatarSettings(
    string[] DefaultItemIDs,
    Dictionary<string, string> HairShapes,
    Dictionary<string, string> FabricColors,
    string[] ColorReplacementTable);

/// <summary>Makes the figures in town look like their portraits.</summary>
public sealed class WorldCharacterColor(PortraitManager catalogue, AvatarSettings settings) : Component
{
    readonly HashSet<string> colorIDs = [.. settings.ColorReplacementTable.Select(id => id.ToID())];

    public CharacterLook LookOf(string portraitID)
    {
        var items = catalogue.GetPortrait(portraitID).ToDictionary(item => item.Set.Type);
        var style = items.GetValueOrDefault(FeatureType.Hair);
        return new CharacterLook(
            TableColorOf(items.GetValueOrDefault(FeatureType.Skin)),
            FabricOf(style) ?? TableColorOf(items.GetValueOrDefault(FeatureType.HairColor)),
            FabricOf(items.GetValueOrDefault(FeatureType.Clothes)),
            settings.HairShapes.GetValueOrDefault(style?.ResourceID ?? ""));
    }

    /// <summary>A tone or colour of the table; without a row the figure keeps its own.</summary>
    SKColor? TableColorOf(FeatureItem? item) => item is not null && colorIDs.Contains(item.ResourceID.ToID()) ? item.Color : null;

    SKColor? FabricOf(FeatureItem? item) =>
        settings.FabricColors.TryGetValue(item?.ResourceID ?? "", out var color) ? SKColor.Parse(color) : null;
}
