/*
 * Turns text commands about money, debt, personal mood, financial literacy and Kinra into calls on
 * the running CampaignOverlord. Each entry couples its names, a kind from Takes and a description
 * with a lambda, which gets the value as text and parses it before it reaches game.Stats. The
 * change and force commands write a stat, the checks and getters read one, and the event commands
 * leave tags through AddTag, RaiseWarning or RaiseCrisis. No state is held here beyond the list
 * itself, so an entry works on whichever game is handed to its lambda.
 */
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Core;

/// <summary>The keywords of the five stats and their events.</summary>
static class StatCommands
{
    /// <summary>
    /// Built once, when the class is initialised; the lambdas run later, so a check or getter reads
    /// the stat as it stands at that moment. AMONEY and ADEBT parse only the text before the first
    /// comma, while FMONEY and FDEBT parse the whole value. APM and EPM share ChangePMood and
    /// differ only in the expire argument, so a change to that method affects both. Low money, low
    /// literacy and high debt add one tag directly; low mood and low Kinra go through RaiseWarning,
    /// and the bankruptcies and the debt maximum through RaiseCrisis. Money has neither a check nor
    /// a getter in this list.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("AMONEY|ADDMONEY", Takes.Amount,
            "Changes the money stat alone. To pay or charge the player, use UMONEY.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ChangeMoney(FirstNumber(value))),
        Command("ADEBT|ADDDEBT", Takes.Amount, "Changes the debt.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ChangeDebt(FirstNumber(value))),
        Command("APM|ADDPMOOD", Takes.MoodChange, "Changes the personal mood.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ChangePMood(value.StringToInt())),
        Command("EPM|EXPIREPMOOD", Takes.MoodChange, "Changes the personal mood without coins, as a boost's end does.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ChangePMood(value.StringToInt(), expire: true)),
        Command("AFL|ADDFINLIT", Takes.Integer, "Changes financial literacy, with a good or a bad sound.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ChangeFinLit(value.StringToInt())),
        Command("AZK|ADDKINRA", Takes.Integer, "Changes Kinra, which never falls out of its rank.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ChangeKinra(value.StringToInt())),

        Command("FMONEY|FORCEMONEY", Takes.Real, "Brings the money to the amount by booking the difference.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ForceMoney(value.StringToFloat())),
        Command("FDEBT|FORCEDEBT", Takes.Real, "Sets the debt.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ForceDebt(value.StringToFloat())),
        Command("FPM|FORCEPMOOD", Takes.Integer, "Sets the personal mood.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ForcePMood(value.StringToInt())),
        Command("FFL|FORCEFINLIT", Takes.Integer, "Sets financial literacy.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ForceFinLit(value.StringToInt())),
        Command("FZK|FORCEKINRA", Takes.Integer, "Sets Kinra.")
            .Does<CampaignOverlord>((game, value) => game.Stats.ForceKinra(value.StringToInt())),

        Check("CDEBT|CHECKDEBT", Takes.RealRange, "Whether the debt lies in the range.")
            .InRange<CampaignOverlord>(game => game.Stats.Debt),
        Check("CPM|CHECKPMOOD", Takes.IntegerRange, "Whether the personal mood lies in the range.")
            .InRange<CampaignOverlord>(game => game.Stats.PMood),
        Check("CFL|CHECKFINLIT", Takes.IntegerRange, "Whether financial literacy lies in the range.")
            .InRange<CampaignOverlord>(game => game.Stats.FinLit),
        Check("CZK|CHECKKINRA", Takes.IntegerRange, "Whether Kinra lies in the range.")
            .InRange<CampaignOverlord>(game => game.Stats.Kinra),
        Getter("GDEBT|GETDEBT", Takes.Nothing, "The debt, as 1,234.50.")
            .Gets<CampaignOverlord>(game => game.Stats.Debt.ToGroupedCents()),
        Getter("GETPMOOD", Takes.Nothing, "The personal mood.")
            .Gets<CampaignOverlord>(game => game.Stats.PMood.ToText()),
        Getter("GETFINLIT", Takes.Nothing, "Financial literacy.")
            .Gets<CampaignOverlord>(game => game.Stats.FinLit.ToText()),
        Getter("GETKINRA", Takes.Nothing, "Kinra.")
            .Gets<CampaignOverlord>(game => game.Stats.Kinra.ToText()),
        LastCommand("KINRALEVELUP", Takes.Nothing, "Raises the Kinra rank and offers a new place.")
            .Does<CampaignOverlord>(game => game.KinraLevelUp()),

        Command("MONEYLOWEVENT", Takes.Nothing, "Adds the tag MONEYLOW.")
            .Does<CampaignOverlord>(game => game.AddTag("MoneyLow")),
        Command("FINLITLOWEVENT", Takes.Nothing, "Adds the tag FINLITLOW.")
            .Does<CampaignOverlord>(game => game.AddTag("FinLitLow")),
        Command("DEBTHIGHEVENT", Takes.Nothing, "Adds the tag DEBTHIGH.")
            .Does<CampaignOverlord>(game => game.AddTag("DebtHigh")),
        Command("PMOODLOWEVENT", Takes.Nothing, "Adds the tag PMOODLOW and, outside the tutorial, UGT_PMOODLOW.")
            .Does<CampaignOverlord>(game => game.RaiseWarning("PMoodLow")),
        Command("KINRALOWEVENT", Takes.Nothing, "Adds the tag KINRALOW and, outside the tutorial, UGT_KINRALOW.")
            .Does<CampaignOverlord>(game => game.RaiseWarning("KinraLow")),
        Command("MONEYBANKRUPTCYEVENT", Takes.Nothing, "Adds the tags MONEYBANKRUPT and UGT_MONEYBANKRUPT.")
            .Does<CampaignOverlord>(game => game.RaiseCrisis("MoneyBankrupt")),
        Command("PMOODBANKRUPTCYEVENT", Takes.Nothing, "Adds the tags PMOODBANKRUPT and UGT_PMOODBANKRUPT.")
            .Does<CampaignOverlord>(game => game.RaiseCrisis("PMoodBankrupt")),
        Command("KINRABANKRUPTCYEVENT", Takes.Nothing, "Adds the tags KINRABANKRUPT and UGT_KINRABANKRUPT.")
            .Does<CampaignOverlord>(game => game.RaiseCrisis("KinraBankrupt")),
        Command("FINLITBANKRUPTCYEVENT", Takes.Nothing, "Adds the tags FINLITBANKRUPT and UGT_FINLITBANKRUPT.")
            .Does<CampaignOverlord>(game => game.RaiseCrisis("FinLitBankrupt")),
        Command("DEBTMAXIMUMEVENT", Takes.Nothing, "Adds the tags DEBTMAX and UGT_DEBTMAX.")
            .Does<CampaignOverlord>(game => game.RaiseCrisis("DebtMax")),
    ];

    /// <summary>
    /// Reads the amount from the part before the first comma and ignores the rest: "250,Rent" gives
    /// 250. An amount must therefore be written without a thousands separator, since "1,250" would
    /// be read as 1. The index needs at least one part; both callers declare Takes.Amount, whose
    /// MayBeEmpty is false.
    /// </summary>
    static float FirstNumber(string value) => value.SplitStringComma()[0].StringToFloat();
}
