/*
 * Keeps one entry per boost and category, each with the time at which it lapses. PMoodBoostManager
 * adds entries when a boost starts and then calls CheckAllTallyEffect, which tries the effects'
 * conditions and applies one effect at most. Lapsed entries are cleared whenever a count is taken.
 * The list is saved, and Initiation loads it.
 */
using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Money;

/// <summary>Counts the recent boosts of each category, so that the story can notice a habit.</summary>
public sealed class TallyEffectManager(CampaignOverlord game) : Component, ITallies, ISavable
{
    public const string FileName = "tally.dat";

    List<TallyExpiry> tallies = [];
    /// <summary>
    /// Set while effects are tried, as a consequence may start a boost, which calls
    /// CheckAllTallyEffect again.
    /// </summary>
    bool isScanning;

    public void Initiation() => Scene.Find<SaveLoadManager>()?.Load(FileName, this);

    public void SpawnTallyExpiry(PMoodDiminishingItemTemplate rule) => tallies.Add(new TallyExpiry
    {
        TallyCategory = rule.PMoodCategory,
        TallyExpiryPeriod = rule.TallyExpiryPeriod,
        TallyEndTime = game.Clock.Now + rule.TallyExpiryPeriod,
    });

    /// <summary>
    /// A period of 3600 begun at 1000 ends at 4600, and the entry goes at that very moment.
    /// </summary>
    public void UpdateAllTallyExpiry() => tallies.RemoveAll(tally => tally.TallyEndTime <= game.Clock.Now);

    public int GetTallyCount(string category)
    {
        UpdateAllTallyExpiry();
        return tallies.Count(tally => tally.TallyCategory == category);
    }

    /// <summary>Tests "CATEGORY,MIN,MAX". A test that holds uses the category's tallies up.</summary>
    public bool CheckTally(string text)
    {
        if (text.SplitStringComma() is not [var category, var min, var max, ..])
        {
            Log.Warn($"CHECKTALLY needs a category and a range, not \"{text}\".");
            return false;
        }
        if (!new Bounds<int>(min.StringToInt(), max.StringToInt()).Contains(GetTallyCount(category)))
            return false;

        // Without this, the same boosts could satisfy the test again after the next one.
        DespawnTallyExpiry(category);
        return true;
    }

    public void DespawnTallyExpiry(string category) => tallies.RemoveAll(tally => tally.TallyCategory == category);

    /// <summary>Applies the first effect whose conditions hold. A boost that it grants sets off no other.</summary>
    public void CheckAllTallyEffect(List<TallyEffectItem> effects)
    {
        if (isScanning)
            return;

        isScanning = true;
        // Find stops at the first match, so the order of the list is the priority.
        if (effects.Find(effect => Scene.TrySendList(effect.TallyCondition)) is { } due)
            Scene.TrySendList(due.TallyConsequence);
        isScanning = false;
    }

    public void OnWrite(SaveWriter writer) =>
        writer.WriteProperty("ActiveTallyExpiry", tallies, TallyExpiry.Serializer);

    public void OnRead(SaveReader reader) =>
        tallies = reader.ReadProperty("ActiveTallyExpiry", tallies, TallyExpiry.Serializer);
}
