/*
 * Ties the keywords for budget entries, mood boosts and tallies to their handlers. Most pass
 * straight to one manager, while ADDTORADEDI goes through RecordSpending, which needs the whole
 * scene to tell whether the story is running.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Money;

/// <summary>The keywords of the budget, mood boosts and tallies.</summary>
static class WellbeingCommands
{
    /// <summary>
    /// CHECKTALLY is marked AlsoActs because a successful test uses up the tallies: asking the same
    /// question twice can give two different answers.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("ADDTORADEDI", Takes.BudgetEntry, "Records spending in the budgeting app. Only the story does so.")
            .Does(RecordSpending),
        Command("PMB|PMBOOST", Takes.MoodBoost, "Starts a mood boost.")
            .Does<PMoodBoostManager>((boosts, boost) => boosts.SpawnPMoodItem(boost)),
        Check("CHECKTALLY", Takes.TallyRange,
            "Whether a category's count lies in the range. If so, its tallies are used up.")
            .MixedCase()
            .AlsoActs()
            .Tests<TallyEffectManager>((tallies, test) => tallies.CheckTally(test)),
        Getter("GETTALLY", Takes.Tally, "A category's count.")
            .Gets<TallyEffectManager>((tallies, category) => tallies.GetTallyCount(category).ToText()),
        Command("DESPAWNTALLY", Takes.Tally, "Removes a category's tallies.")
            .Does<TallyEffectManager>((tallies, category) => tallies.DespawnTallyExpiry(category)),
    ];

    static void RecordSpending(Scene scene, string entry)
    {
        // False in custom mode, and also when the scene has no CampaignOverlord, since the pattern
        // does not match null.
        var isStory = scene.Find<CampaignOverlord>() is { CustomMode: false };
        // Needs at least a category and an amount, and ignores further parts: "Food,12.5,x" books
        // 12.5 under "Food", while "Food" alone does nothing. Without a budget book in the scene,
        // the entry is dropped silently.
        if (isStory && entry.SplitStringComma() is [var category, var amount, ..])
            scene.Find<IBudgetBook>()?.InGameAddItem(category, amount.StringToFloat());
    }
}
