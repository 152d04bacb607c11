using SkiaSharp;

namespace Kinra.Game.Avatar;

/// <summary>One choice for a layer: a hair style, a skin tone, a jacket.</summary>
public sealed class FeatureItem(FeatureSet set, string resourceID, SKColor? color = null)
{
    public FeatureSet Set { get; } = set;

    public string ResourceID { get; } = resourceID;

    /// <summary>The tint, for an item of a colour set.</summary>
    public SKColor? Color { get; } = color;

    /// <summary>Where the picture of an item of a sprite set is. An item that stands for "nothing" has none.</summary>
    public string SpritePath => $"{Set.ItemsFolder}/{ResourceID}";

    /// <summary>Whether the player may pick it.</summary>
    public bool IsUnlocked { get; set; }

    /// <summary>Whether a generated character may wear it.</summary>
    public bool RanGenAllowed { get; set; } = true;
}
