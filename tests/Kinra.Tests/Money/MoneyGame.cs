/*
 * Starts a playtest session on the money test tables and gives tests short names for the parts of
 * the scene that deal with money. A test calls Start, then plays script lines on the session or
 * reads its bank, loans and budget.
 */
using Kinra.Game.Money;
using Kinra.Game.Money.Screens;
using Kinra.Tests.Support;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Money;

/// <summary>The whole game, with a few items, loans and boosts in place of the story.</summary>
static class MoneyGame
{
    public static readonly string Tables = Repository.PathOf("tests/playtests/money/tables");

    /// <summary>Where the player's budget lies.</summary>
    public const string BudgetPath = "USERS/DEFAULTUSER/Budget.json";

    /// <summary>
    /// Commands run as one "do" line after the main scene opens. Pass data to plant saved files
    /// before the game reads them; without it the game starts on an empty file system of its own.
    /// </summary>
    public static Session Start(string commands = "FMONEY:100", int width = 720, IFileSystem? data = null) =>
        new Session(new PlaytestOptions
        {
            Tables = new DiskFileSystem(Tables),
            Size = new(width, 960),
            Data = data ?? new MemoryFileSystem(),
        }).Play($"scene ROD01_MainGame\ndo {commands}");

    extension(Session session)
    {
        public BankingDataManager Bank => session.Scene.Get<BankingDataManager>();

        public Ledger Ledger => session.Bank.Ledger;

        public PaymentSystem Prompt => session.Scene.Get<PaymentSystem>();

        public IReadOnlyList<PaymentContainer> Loans => session.Scene.Get<FinancingSystem>().PaymentContainers;

        public Budget Budget => session.Scene.Get<BudgetManager>().UserBudget;

        public MonthLock MonthLock => session.Scene.Get<MonthLock>();

        // Throws when no category has exactly this name, case included.
        public Category Category(string name) => session.Budget.Categories.First(category => category.Name == name);

        public Session OpenBankApp()
        {
            session.Scene.Get<BankingDisplayManager>().Open();
            return session;
        }
    }
}
