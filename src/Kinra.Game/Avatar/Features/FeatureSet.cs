using SkiaSharp;

namespace Kinra.Game.Avatar;

/// <summary>The items that one layer of a portrait is chosen from.</summary>
/// <param name="index">Its place in a portrait ID, and the name of its folder.</param>
/// <param name="key">Its name in the portrait file.</param>
public sealed class FeatureSet(
    int index, string name, string key, FeatureSectionType section, FeatureType type, FeaturePoolType pool)
{
    public int Index { get; } = index;

    public string Name { get; } = name;

    public string Key { get; } = key;

    public FeatureSectionType Section { get; } = section;

    public FeatureType Type { get; } = type;

    /// <summary>Whether its section's screen offers it.</summary>
    public bool IsUnlocked { get; set; }

    public IReadOnlyList<FeatureItem> Items { get; private set; } = [];

    public string IconPath => $"FeatureSet/{Index}/icon/1";

    public string ItemsFolder => $"FeatureSet/{Index}/items";

    public List<FeatureItem> UnlockedItems => [.. Items.Where(item => item.IsUnlocked)];

    public List<FeatureItem> RandomGenList => [.. Items.Where(item => item.RanGenAllowed)];

    public void LoadItems(Resources resources)
    {
        var list = resources.Find($"{ItemsFolder}/{(pool == FeaturePoolType.Color ? "colors" : "sprites")}");
        var lines = list?.ReadText().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];
        Items = [.. lines.Select(ReadItem).OfType<FeatureItem>()];
    }

    public void ToggleAllItems(bool unlocked)
    {
        foreach (var item in Items)
            item.IsUnlocked = unlocked;
    }

    /// <summary>An item that generated characters may wear, or any item if they may wear none.</summary>
    public FeatureItem GetRandomFeatureItem(Random random)
    {
        var choices = RandomGenList is { Count: > 0 } allowed ? allowed : Items;
        return choices[random.Next(choices.Count)];
    }

    FeatureItem? ReadItem(string line)
    {
        if (pool == FeaturePoolType.Sprite)
            return new FeatureItem(this, line);

        return line.Split(':') is [var id, var tint] && HtmlColor.TryParse(tint.Trim(), out var color)
            ? new FeatureItem(this, id.Trim(), color)
            : null;
    }
}
