/*
 * Loads the mood boost, diminishing and tally effect tables together and looks up their rows by
 * key.
 */
using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Money;

/// <summary>The three tables behind mood boosts. Of two rows with one key, the first counts.</summary>
public sealed record MoodTables(
    List<PMoodBoostItemTemplate> Boosts, List<PMoodDiminishingItemTemplate> Rules, List<TallyEffectItem> TallyEffects)
{
    public static MoodTables Read(Resources resources, ILogger log) => new(
        PMoodBoostItemTemplate.ReadTable(resources, log),
        PMoodDiminishingItemTemplate.ReadTable(resources, log),
        TallyEffectItem.ReadTable(resources, log));

    /// <summary>
    /// Only the argument goes through ToID; the row's key is compared as it stands, so it must
    /// already be in that form to match.
    /// </summary>
    public PMoodBoostItemTemplate? FindBoost(string id) => Boosts.Find(boost => boost.PMoodBoostItemID == id.ToID());

    public PMoodDiminishingItemTemplate? FindRule(string category) =>
        Rules.Find(rule => rule.PMoodCategory == category.ToID());

    /// <summary>
    /// Scans the list on each call, and gives null when no row matches.
    /// </summary>
    public TallyEffectItem? FindTallyEffect(string id) =>
        TallyEffects.Find(effect => effect.TallyEffectItemID == id.ToID());
}
