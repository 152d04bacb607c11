using Kinra.Engine.Ui;
using Kinra.Game.Core.Screens;

namespace Kinra.Game.Money.Screens;

/// <summary>The bank app: its pages on the phone, and the ways between them.</summary>
public sealed class BankingDisplayManager(BankingDataManager bank) : Component
{
    AccountsPage accounts = null!;

    /// <summary>The app's first page. The others stack on it.</summary>
    public View View => accounts.View;

    public void Open() => View.Show();

    protected override void OnCreate()
    {
        var transfer = new TransferPage(Scene, bank);
        var payment = new CardPaymentPage(Scene, bank);
        var offers = new CardOffersPage(Scene, bank);
        accounts = new AccountsPage(Scene, bank.Ledger, transfer.Open, payment.Open, offers.View.Show);
        View.Hiding += () => Array.ForEach([transfer.View, payment.View, offers.View], page => page.Hide());
        bank.InsufficientFunds += InsufficientFundError;
    }

    void InsufficientFundError(Account source)
    {
        if (!View.IsShown)
            return;

        var name = source == bank.Ledger.Saving ? "Saving" : "Checking";
        Scene.Canvas.Alert("Insufficient funds", $"{name} holds only {source.Balance.Dollars()}. Nothing has moved.");
    }
}
