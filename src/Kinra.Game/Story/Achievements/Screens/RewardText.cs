using Kinra.Game.Core;

namespace Kinra.Game.Story.Screens;

/// <summary>Says what a goal gives, in the words of the top bar: "+1 Literacy, +3 Mood".</summary>
static class RewardText
{
    static readonly Dictionary<string, string> Stats = new()
    {
        ["AFL"] = "Literacy",
        ["ADDFINLIT"] = "Literacy",
        ["APM"] = "Mood",
        ["ADDPMOOD"] = "Mood",
        ["AZK"] = "Neighborhood",
        ["ADDKINRA"] = "Neighborhood",
    };

    /// <summary>Empty when no reward is a stat's rise, as for a reward that only sets a tag.</summary>
    public static string Describe(IEnumerable<string> rewards) => string.Join(", ",
        from reward in rewards
        from command in reward.StringToEventMessageList()
        where Stats.ContainsKey(command.EventType.ToID())
        let amount = command.EventValue.StringToInt()
        where amount != 0
        select $"{(amount > 0 ? "+" : "")}{amount.ToText()} {Stats[command.EventType.ToID()]}");
}
