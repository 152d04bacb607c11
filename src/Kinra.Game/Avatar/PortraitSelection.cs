using Kinra.Engine.Platform;
using Kinra.Game.Core;

namespace Kinra.Game.Avatar;

/// <summary>Trying on looks, in character creation, a salon or the wardrobe. Nothing is kept until it closes.</summary>
public sealed class PortraitSelection(CharacterPortraitManager portraits) : Component
{
    /// <summary>The screen opened last, if any has been.</summary>
    public FeatureSectionType? Section { get; private set; }

    public bool IsOpen { get; private set; }

    public PortraitContainer Portrait { get; } = new(portraits.Catalogue);

    public IReadOnlyList<FeatureSet> Sets { get; private set; } = [];

    public FeatureSet? SelectedFeature { get; private set; }

    /// <summary>The selected set's unlocked items.</summary>
    public IReadOnlyList<FeatureItem> FeatureItems { get; private set; } = [];

    public int SelectedFeatureItemIndex { get; private set; }

    public bool HasPrevious => SelectedFeatureItemIndex > 0;

    public bool HasNext => SelectedFeatureItemIndex < FeatureItems.Count - 1;

    public void OpenCharGen() => Load(FeatureSectionType.Face, portraits.Catalogue.OfferCharacterCreation());

    public void OpenHairSalon() => OpenSalon(Offers.NaturalHairColors);

    public void OpenHairSalon2() => OpenSalon(Offers.DyedHairColors);

    public void OpenOutfit() => Load(FeatureSectionType.Outfit, portraits.Catalogue.OfferWardrobe());

    public void FeatureSelected(FeatureSet set)
    {
        var items = set.UnlockedItems;
        var worn = Portrait.GetFeatureItemOfType(set.Type);
        (SelectedFeature, FeatureItems) = (set, items);
        SelectedFeatureItemIndex = Math.Max(0, items.FindIndex(item => item == worn));
    }

    public void ShowNextFeatureOption() => Show(SelectedFeatureItemIndex + 1);

    public void ShowPreviousFeatureOption() => Show(SelectedFeatureItemIndex - 1);

    /// <summary>Keeps the look that is shown.</summary>
    public void Close()
    {
        if (Section is null)
            return;

        portraits.SavePlayerPortraitID(Portrait.PortraitID);
        IsOpen = false;
    }

    /// <summary>Lets a player who cannot pay, or thinks better of it, walk out as before.</summary>
    public void CloseUnchanged()
    {
        Portrait.InitializePortrait(portraits.GetPlayerPortraitID());
        Close();
    }

    /// <summary>Asks the salon's price. The screen closes as the consequence of paying it.</summary>
    public void PayBeforeClose()
    {
        Scene.Send("CLEAROPTION", "");
        Scene.Send("ADDCUSTOMOPTION", "CLOSEPORTRAIT");
        Scene.Send("SPRICE", Scene.Send("GETTAGVALUE", "CURRENTSALON"));
    }

    void OpenSalon(IEnumerable<string> colors) =>
        Load(FeatureSectionType.Hair, portraits.Catalogue.OfferSalon(colors, portraits.GetPlayerPortraitID()));

    void Load(FeatureSectionType section, List<FeatureSet> sets)
    {
        Portrait.InitializePortrait(portraits.GetPlayerPortraitID());
        (Section, Sets, IsOpen) = (section, sets, true);
        if (sets is [var first, ..])
            FeatureSelected(first);
        else
            Log.Warn("no unlocked feature sets found");
    }

    void Show(int index)
    {
        if (FeatureItems.ElementAtOrDefault(index) is not { } item)
            return;

        SelectedFeatureItemIndex = index;
        Portrait.ChangeFeature(item);
    }
}
