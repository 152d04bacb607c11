using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>Sums of money that are kept in tags, for quests, the report and the profile to read.</summary>
static class Counters
{
    /// <remarks>Kept in cents, as "621.60", since a text shows the value as it stands.</remarks>
    public static void SetCounter(this CampaignOverlord game, string name, float amount) =>
        game.SetTagValue(new Tag(name, amount.ToCents()));

    public static void AddToCounters(this CampaignOverlord game, float amount, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            game.SetCounter(name, game.Tags.GetTagValue(name).StringToFloat().AddMoney(amount));
    }
}
