using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Money;

namespace Kinra.Tools.Playtest.Player;

/// <summary>
/// The player's dealings with the bank app, once a week: a card taken out in the winter, and the card paid,
/// in full by the careful, the minimum by the careless. In the tutorial, the thirty dollars that it asks to save.
/// </summary>
sealed class Purse(Session session, Policy policy)
{
    const int CardWeek = 14;

    int tendedWeek = -1;

    /// <summary>Answers whether it used the phone this time.</summary>
    public bool Tend(CampaignOverlord game)
    {
        if (game.TutorialMode)
            return game.Tags.GetTagValue("TUTORIAL") == "SAVE" && SaveThirty();
        if (game.Clock.Week == tendedWeek || session.Scene.Find<BankingDataManager>() is not { } bank)
            return false;
        tendedWeek = game.Clock.Week;

        var ledger = bank.Ledger;
        if (ledger.HasAccount && !ledger.HasCard && game.Clock.Week >= CardWeek && policy != Policy.Random)
            return Use("GetCard", policy == Policy.Careful ? "CARDPLAN-01" : "CARDPLAN-02");
        if (ledger.HasCard && ledger.StatementBalance > 0 && !ledger.IsMinimumPaid)
            return Use("PayCard", policy == Policy.Careless ? "Minimum" : "Statement", "Pay");
        return false;
    }

    bool SaveThirty() => Use(() =>
    {
        session.Tap("Transfer");
        session.Tap("Amount");
        session.Type("30");
        session.Tap("Move");
    });

    /// <summary>Opens the bank app, presses the controls in turn, and puts the phone away again.</summary>
    bool Use(params string[] presses) => Use(() =>
    {
        foreach (var press in presses)
            session.Tap(press);
    });

    bool Use(Action work)
    {
        try
        {
            session.Tap("Phone");
            session.Tap("Bank");
            work();
            session.Wait(1);
        }
        catch (PlaytestFailure)
        {
            // A page that is not there this week is left alone.
        }
        for (var i = 0; i < 4 && session.Scene.Canvas.HasModalView; i++)
        {
            session.Press("Escape");
            session.Wait(0.3);
        }
        if (session.Controls().FirstOrDefault(control => control.Name == "ClosePhone") is { } close)
            session.Tap(close);
        return true;
    }
}
