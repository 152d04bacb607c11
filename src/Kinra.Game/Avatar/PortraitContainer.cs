namespace Kinra.Game.Avatar;

/// <summary>A portrait being shown or put together: one item for each layer.</summary>
public sealed class PortraitContainer(PortraitManager catalogue)
{
    readonly OrderedDictionary<FeatureType, FeatureItem> held = [];
    readonly Dictionary<FeatureType, FeatureItem> shown = [];

    /// <summary>The items given since the last <see cref="InitializePortrait"/>, in the order of their layers' arrival.</summary>
    public string PortraitID { get; private set; } = "";

    /// <summary>What is drawn. A layer that the ID does not name keeps what it showed before.</summary>
    public IReadOnlyDictionary<FeatureType, FeatureItem> Layers => shown;

    public void InitializePortrait(string portraitID)
    {
        held.Clear();
        PortraitID = "";
        foreach (var item in catalogue.GetPortrait(portraitID))
            ChangeFeature(item);
    }

    public void ChangeFeature(FeatureItem item)
    {
        held[item.Set.Type] = shown[item.Set.Type] = item;
        PortraitID = PortraitManager.GetPortraitID(held.Values);
    }

    public FeatureItem? GetFeatureItemOfType(FeatureType type) => held.GetValueOrDefault(type);
}
