using Kinra.Game.Money;
using Kinra.Game.Money.Screens;
using Kinra.Tests.Support;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Money;

/// <summary>The whole game, with a few items, loans and boosts in place of the story.</summary>
static class MoneyGame
{
    public static readonly string Tables = Repository.PathOf("tests/playtests/money/tables");

    public static Session Start(string commands = "FMONEY:100", int width = 720) =>
        new Session(new PlaytestOptions { Tables = new DiskFileSystem(Tables), Size = new(width, 960) })
            .Play($"scene ROD01_MainGame\ndo {commands}");

    extension(Session session)
    {
        public BankingDataManager Bank => session.Scene.Get<BankingDataManager>();

        public Ledger Ledger => session.Bank.Ledger;

        public PaymentSystem Prompt => session.Scene.Get<PaymentSystem>();

        public IReadOnlyList<PaymentContainer> Loans => session.Scene.Get<FinancingSystem>().PaymentContainers;

        public Session OpenBankApp()
        {
            session.Scene.Get<BankingDisplayManager>().Open();
            return session;
        }
    }
}
