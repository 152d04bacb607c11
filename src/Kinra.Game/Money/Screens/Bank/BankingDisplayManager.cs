using Kinra.Engine.Ui;
using Kinra.Game.Core.Screens;

namespace Kinra.Game.Money.Screens;

/// <summary>The bank app: its pages on the phone, and the ways between them.</summary>
public sealed class BankingDisplayManager(BankingDataManager bank) : Component
{
    /// <summary>The plan that the app keeps open while it is tested.</summary>
    public const string TestPlan = "BANKPLAN-01";

    AccountsPage accounts = null!;

    /// <summary>
    /// For trying the app: every booking opens the test plan again, which starts its checking history afresh, and
    /// the pages show the app's own logo. No scene of the game sets it.
    /// </summary>
    public bool DebugMode { get; set; }

    /// <summary>The app's first page. The others stack on it.</summary>
    public View View => accounts.View;

    public void Open() => View.Show();

    /// <summary>The pages read the bank as they are drawn; only the test plan needs opening.</summary>
    public void LoadBankApp()
    {
        if (DebugMode)
            bank.OpenBankAccount(TestPlan);
    }

    protected override void OnCreate()
    {
        var transfer = new TransferPage(Scene, bank);
        var payment = new CardPaymentPage(Scene, bank);
        var offers = new CardOffersPage(Scene, bank);
        accounts = new AccountsPage(Scene, bank.Ledger, transfer.Open, payment.Open, offers.View.Show);
        View.Hiding += () => Array.ForEach([transfer.View, payment.View, offers.View], page => page.Hide());
        bank.InsufficientFunds += InsufficientFundError;
        bank.MoneyUpdated += LoadBankApp;
    }

    void InsufficientFundError(Account source)
    {
        if (!View.IsShown)
            return;

        var name = source == bank.Ledger.Saving ? "Saving" : "Checking";
        Scene.Canvas.Alert("Insufficient funds", $"{name} holds only {source.Balance.Dollars()}. Nothing has moved.");
    }
}
