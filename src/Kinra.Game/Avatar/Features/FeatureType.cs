namespace Kinra.Game.Avatar;

/// <summary>A layer of a portrait.</summary>
public enum FeatureType
{
    Face,
    Skin,
    Mouth,
    Brow,
    Hair,
    HairColor,
    Clothes,
    Shoes,
    Bag,
    Accessory1,
    Accessory2,
    Accessory3,
}

/// <summary>The screen on which a feature is chosen.</summary>
public enum FeatureSectionType
{
    Face,
    Hair,
    Outfit,
}

/// <summary>Whether a set's items are pictures or tints.</summary>
public enum FeaturePoolType
{
    Sprite,
    Color,
}
