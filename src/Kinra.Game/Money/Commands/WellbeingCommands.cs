using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Money;

/// <summary>The keywords of the budget, mood boosts and tallies.</summary>
static class WellbeingCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("ADDTORADEDI", Takes.BudgetEntry, "Records spending in the budgeting app. Only the story does so."),
        Command("PMB|PMBOOST", Takes.MoodBoost, "Starts a mood boost."),
        Check("CHECKTALLY", Takes.TallyRange,
            "Whether a category's count lies in the range. If so, its tallies are used up.")
            .MixedCase(),
        Getter("GETTALLY", Takes.Tally, "A category's count."),
        Command("DESPAWNTALLY", Takes.Tally, "Removes a category's tallies."),
    ];
}
