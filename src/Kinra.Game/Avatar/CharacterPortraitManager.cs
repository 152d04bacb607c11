using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Avatar;

/// <summary>Keeps the player's portrait, what the player may wear, and what passers-by may.</summary>
/// <param name="defaultItemIDs">What the player owns from the start, besides the plain outfit.</param>
public sealed class CharacterPortraitManager(PortraitManager catalogue, IReadOnlyList<string> defaultItemIDs)
    : Component, IPortraitService
{
    const string PlayerPortraitTag = "PlayerPortraitID";

    /// <summary>What the story sells or awards, and so nobody in the street wears.</summary>
    const string DefaultRanGenLockList =
        "special_cloak_1, special_earrings_01, special_facepaint_01, special_facepaint_02, special_glasses_01, "
        + "special_glasses_02, special_handheld_01, special_hat_01, special_jacket_1, special_jacket_2, special_tee_1, "
        + "hair_18, dress_1a, dress_1b, dress_1c, dress_4a, dress_4b, dress_4c, special_grad_01";

    /// <summary>Raised when the player has a new look, and when the boot has found the present one.</summary>
    public event Action? PlayerPortraitChanged;

    public PortraitManager Catalogue { get; } = catalogue;

    /// <summary>The portrait last stored or read, cheap enough to watch. It is empty until the boot has read it.</summary>
    public string PlayerPortraitID { get; private set; } = "";

    public void Initiation()
    {
        if (Scene.Find<SaveLoadManager>()?.LoadJson<PortraitFile>(PortraitFile.Name, "your wardrobe") is { } file)
        {
            file.ApplyTo(Catalogue);
            foreach (var set in Catalogue.Sets)
                ReadRanGenTag(set);
        }
        else
        {
            LoadInitialRanGenItem();
            ResetAllCharGenStat();
        }
        SavePlayerPortraitID(GetPlayerPortraitID());
    }

    public void LoadInitialRanGenItem() => Scene.Send("LockRanGenList", DefaultRanGenLockList);

    /// <summary>The state to save. The lists for passers-by travel in tags, which are brought up to date here.</summary>
    public PortraitFile PrepareSave()
    {
        foreach (var set in Catalogue.Sets)
            WriteRanGenTag(set);
        return PortraitFile.Of(Catalogue);
    }

    public string ChangePortrait(string portraitID, string changes) => Catalogue.ChangePortrait(portraitID, changes);

    /// <summary>A player who has no portrait yet is given one.</summary>
    public string GetPlayerPortraitID()
    {
        var stored = Scene.Send("GetTagValue", PlayerPortraitTag).ToLowerInvariant();
        if (stored != "")
            return stored;

        SavePlayerPortraitID(Scene.Get<CharacterGenerator>().GetLimitedPortrait());
        return PlayerPortraitID;
    }

    public void SavePlayerPortraitID(string portraitID)
    {
        Scene.Send("SetTagValue", $"{PlayerPortraitTag},{portraitID}");
        Scene.Get<CampaignOverlord>().MainCharacterProfile.PortraitID = PlayerPortraitID = portraitID;
        PlayerPortraitChanged?.Invoke();
    }

    public void ChangeMumSkinColor()
    {
        if (Catalogue.ItemOf(GetPlayerPortraitID(), FeatureType.Skin) is { } skin)
            Scene.Send("CHANGEPORTRAIT", $"CPG1_Parent,{skin.ResourceID}");
    }

    public void LockRanGenList(string itemIDs) => AllowRandomly(itemIDs, allowed: false);

    public void UnlockRanGenList(string itemIDs) => AllowRandomly(itemIDs, allowed: true);

    /// <summary>Takes back what the player has bought. The file follows with the next save, as the rest does.</summary>
    public void ResetAllCharGenStat()
    {
        Catalogue.OfferFirstRun();
        Catalogue.Unlock(defaultItemIDs);
        PrepareSave();
    }

    /// <summary>A shop item stands for the wardrobe item that has the name of its picture.</summary>
    public void BuyItem(string itemID)
    {
        if (Scene.Find<ItemDB>()?.FindItemWithID(itemID) is { } item
            && Scene.Find<ImageDB>()?.GetImageByID(item.ItemImageID) is { } image)
        {
            Catalogue.Unlock(image.ImageName);
        }
    }

    static string RanGenTag(FeatureSet set) => "RanGen" + set.Name;

    List<FeatureItem> Items(string itemIDs) =>
        [.. itemIDs.SplitStringComma().Select(Catalogue.GetFeatureItem).OfType<FeatureItem>()];

    void AllowRandomly(string itemIDs, bool allowed)
    {
        var items = Items(itemIDs);
        items.ForEach(item => item.RanGenAllowed = allowed);
        foreach (var set in items.Select(item => item.Set).Distinct())
            WriteRanGenTag(set);
    }

    void ReadRanGenTag(FeatureSet set)
    {
        var listed = Scene.Send("GetTagValue", RanGenTag(set));
        var allowed = listed == "" ? set.Items : Items(listed);
        foreach (var item in set.Items)
            item.RanGenAllowed = allowed.Contains(item);
        WriteRanGenTag(set);
    }

    void WriteRanGenTag(FeatureSet set)
    {
        // An empty value would leave the tag as it was.
        var itemIDs = set.RandomGenList.Select(item => item.ResourceID).DefaultIfEmpty("NA");
        Scene.Send("SetTagValue", $"{RanGenTag(set)},{string.Join(',', itemIDs)}");
    }
}
