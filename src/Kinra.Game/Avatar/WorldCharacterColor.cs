using SkiaSharp;

namespace Kinra.Game.Avatar;

/// <summary>What a figure in town takes from its portrait. Null leaves that part as it is.</summary>
public sealed record CharacterLook(SKColor? Skin, SKColor? Hair, SKColor? Clothes, string? HairShape);

/// <summary>The designer's values for the avatars.</summary>
/// <param name="DefaultItemIDs">What the player owns from the start, besides the plain outfit.</param>
/// <param name="HairShapes">The figure's hair for each hair style.</param>
/// <param name="FabricColors">The main colour of each piece of clothing, a headscarf among them.</param>
public sealed record AvatarSettings(
    string[] DefaultItemIDs, Dictionary<string, string> HairShapes, Dictionary<string, string> FabricColors);

/// <summary>Makes the figures in town look like their portraits.</summary>
public sealed class WorldCharacterColor(PortraitManager catalogue, AvatarSettings settings) : Component
{
    public CharacterLook LookOf(string portraitID)
    {
        var items = catalogue.GetPortrait(portraitID).ToDictionary(item => item.Set.Type);
        var style = items.GetValueOrDefault(FeatureType.Hair);
        return new CharacterLook(
            items.GetValueOrDefault(FeatureType.Skin)?.Color,
            FabricOf(style) ?? items.GetValueOrDefault(FeatureType.HairColor)?.Color,
            FabricOf(items.GetValueOrDefault(FeatureType.Clothes)),
            settings.HairShapes.GetValueOrDefault(style?.ResourceID ?? ""));
    }

    SKColor? FabricOf(FeatureItem? item) =>
        settings.FabricColors.TryGetValue(item?.ResourceID ?? "", out var color) ? SKColor.Parse(color) : null;
}
