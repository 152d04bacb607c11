using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Money;

/// <summary>The bank. Every booking goes through here, so the money and debt stats follow the balances.</summary>
public sealed partial class BankingDataManager(CampaignOverlord game, BankingDB plans)
    : Component, ICheckingAccount, ISavable
{
    public const string FileName = "banking.dat";

    /// <summary>The type of the bookings that the bank makes itself.</summary>
    public const string OwnType = "Bank";

    /// <summary>The mood boost of money trouble: a fee, a missed bill, a default.</summary>
    public const string MoneyWorry = "WORRY";

    /// <summary>What the player's index fund is worth today, while one is held.</summary>
    public const string FundTag = "FUND_VALUE";

    /// <summary>Raised when a transfer or a card payment is refused for want of money.</summary>
    public event Action<Account>? InsufficientFunds;

    /// <summary>Raised after each booking of income or spending, outside the tutorial, for the bank app.</summary>
    public event Action? MoneyUpdated;

    public Ledger Ledger { get; } = new();

    public BankingDB BankingDB => plans;

    public float CheckingAmount => Checking.Balance;

    public CreditScore Credit => new(game.Tags);

    Account Checking => Ledger.Checking;

    Account Saving => Ledger.Saving;

    public void Initiation()
    {
        if (Scene.Find<SaveLoadManager>()?.Load(FileName, this) != true)
            Checking.Balance = game.Stats.Money.RoundMoney();
        Credit.Mend(Ledger.HasCard || Scene.Find<FinancingSystem>()?.PaymentContainers.Count > 0);
    }

    /// <summary>Books "AMOUNT[,TYPE[,DESCRIPTION]]".</summary>
    public void UpdateMoney(string text)
    {
        var parts = text.SplitStringComma();
        UpdateMoney(Part(0, "").StringToFloat(), Part(1, "Other"), Part(2, "Miscellaneous"));

        string Part(int index, string fallback) => index < parts.Length && parts[index] != "" ? parts[index] : fallback;
    }

    /// <summary>Books income or spending on checking. The budget files all such spending under "Other".</summary>
    public void UpdateMoney(float amount, string type, string description)
    {
        amount = amount.RoundMoney();
        Book(Checking, amount, type, description);
        if (amount < 0)
            Scene.Send("ADDTORADEDI", $"Other,{(-amount).ToText()}");
        if (!game.TutorialMode)
            MoneyUpdated?.Invoke();
    }

    /// <summary>Changes one balance by an amount in whole cents, and the stat that follows it.</summary>
    public void Book(Account account, float amount, string type, string description)
    {
        var debtBefore = Ledger.CardDebt;
        Enter(account, amount, type, description);
        if (account != Ledger.CreditCard)
            Scene.Send("ADDMONEY", amount.ToCents());
        else if (Ledger.CardDebt != debtBefore)
            Scene.Send("ADDDEBT", Ledger.CardDebt.SubtractMoney(debtBefore).ToCents());
    }

    /// <summary>Moves money between checking and saving, and tells whether it did.</summary>
    public bool Transfer(float amount, bool toSaving)
    {
        amount = amount.RoundMoney();
        var moves = CanTake(toSaving ? Checking : Saving, amount);
        var saved = !moves ? 0 : toSaving ? amount : -amount;
        if (moves)
        {
            Enter(Checking, 0 - saved, OwnType, toSaving ? "Transfer to Saving" : "Transfer from Saving");
            Enter(Saving, saved, OwnType, toSaving ? "Transfer from Checking" : "Transfer to Checking");
            if (toSaving)
                game.SetCounter("THISSAVING", amount);
        }
        game.AddToCounters(saved, "CUMULATIVESAVING", "SEASONALSAVINGS", "MONTHLYSAVING");
        Scene.Find<ITopBar>()?.UpdateMoneyDisplay();
        return moves;
    }

    /// <summary>
    /// Buys into the index fund from checking, and tells whether it did. It is no spending: the money becomes a
    /// holding, kept in a tag at its market value for content to move, until it is sold.
    /// </summary>
    public bool Invest(float amount)
    {
        amount = amount.RoundMoney();
        if (amount <= 0 || !CanTake(Checking, amount))
            return false;

        Book(Checking, -amount, OwnType, "Index fund bought");
        game.AddToCounters(amount, FundTag);
        return true;
    }

    /// <summary>Sells the whole holding at its value, into checking.</summary>
    public void SellFund()
    {
        if (game.Tags.FindTag(FundTag) is not { } fund)
            return;

        game.Tags.RemoveSingleTag(FundTag);
        Book(Checking, fund.TagValue.StringToFloat().RoundMoney(), OwnType, "Index fund sold");
        if (!game.TutorialMode)
            MoneyUpdated?.Invoke();
    }

    public void OnWrite(SaveWriter writer) => Ledger.OnWrite(writer);

    public void OnRead(SaveReader reader) => Ledger.OnRead(reader);

    bool CanTake(Account source, float amount)
    {
        if (amount < 0)
            Log.Warn($"The bank cannot move a negative amount: {amount.ToCents()}");
        else if (amount > source.Balance)
            InsufficientFunds?.Invoke(source);
        return amount >= 0 && amount <= source.Balance;
    }

    void Enter(Account account, float amount, string type, string description)
    {
        account.Balance = account.Balance.AddMoney(amount);
        AddTransaction(account, amount, type, description);
    }

    void AddTransaction(Account account, float amount, string type, string description) =>
        account.Transactions.Insert(0, new TransactionContainer
        {
            TypeOfTransaction = type,
            TransactionDescription = description,
            TransactionDate = game.Clock.Week.ToText(),
            TransactionAmount = amount,
        });
}
