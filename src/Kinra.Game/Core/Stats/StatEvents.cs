namespace Kinra.Game.Core;

/// <summary>The markers of a stat in trouble. Content answers a marker's urgent twin with a quest.</summary>
public static class StatEvents
{
    /// <summary>A warning: the tutorial is spared its quest, and one that is waiting is not raised again.</summary>
    public static void RaiseWarning(this CampaignOverlord game, string marker)
    {
        game.AddTag(marker);
        if (!game.TutorialMode && !game.Tags.CheckTag(TwinOf(marker)))
            game.AddTag(TwinOf(marker));
    }

    public static void RaiseCrisis(this CampaignOverlord game, string marker)
    {
        game.AddTag(marker);
        game.AddTag(TwinOf(marker));
    }

    public static void MoneyBankOverdraftEvent(this CampaignOverlord game) => game.AddTag(TwinOf("MoneyOverDraft"));

    static string TwinOf(string marker) => CampaignOverlord.UrgentTagPrefix + marker;
}
