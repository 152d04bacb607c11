/*
 * Plays random sequences of money actions on the game and on MoneyModel, a plain decimal account,
 * and demands that they agree after every step. Steps draws the actions, Take applies one to both
 * sides, and AssertAgree compares balances, debt, spending and loans. Neither side is corrected
 * from the other, so a difference of one cent stays visible. A new Act needs a case in Take that
 * does the same to both.
 */
using System.Globalization;
using CsCheck;
using Kinra.Game.Core;
using Kinra.Tests.Support;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Money;

public class MoneyPropertyTests
{
    /// <summary>
    /// These figures must match the loans in FinancingDatabase.csv, as the model never reads that
    /// table. BIKELOAN leaves 330 - 100 = 230 to repay, in instalments of 80, 80 and 70.
    /// </summary>
    static readonly MoneyModel.Loan[] Plans =
    [
        new("BIKELOAN", Down: 100, Instalment: 80, Total: 330, Lent: 200),
        new("PHONELOAN", Down: 35, Instalment: 45.5m, Total: 126, Lent: 85),
        new("CARLOAN", Down: 150, Instalment: 200, Total: 600, Lent: 350, IsForCar: true),
    ];

    /// <summary>Small change down to tenths of a cent, and sums large enough to strain a float.</summary>
    static readonly Gen<decimal> Amounts = Gen.OneOf(
        Gen.Int[-2_000, 20_000].Select(mills => mills / 1000m),
        Gen.Int[0, 30_000].Select(cents => cents / 100m),
        Gen.Int[0, 300_000].Select(cents => cents / 100m));

    /// <summary>
    /// SaveAndLoad has a weight of 1 against 60 for the other acts together, so a sequence of 150
    /// steps restarts the game two or three times on average.
    /// </summary>
    static readonly Gen<Step> Steps = Gen.Select(
        Gen.Frequency((60, Gen.Enum<Act>().Where(act => act != Act.SaveAndLoad)), (1, Gen.Const(Act.SaveAndLoad))),
        Amounts,
        Gen.Bool,
        Gen.Int[0, 99],
        (act, amount, flag, pick) => new Step(act, amount, flag, pick));

    enum Act
    {
        Earn,
        Spend,
        Buy,
        Transfer,
        Statement,
        OpenCard,
        PayCard,
        PayMinimum,
        TakeLoan,
        PayInstalment,
        PayCar,
        SaveAndLoad,
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void TheBankAgreesWithDecimalArithmeticToTheCent() => Steps.Array[20, 150].Sample(
        steps =>
        {
            // Game and model are made inside the sample, so the two threads share no changing
            // state.
            using var game = TestGameWithoutQuests();
            var model = new MoneyModel();
            foreach (var step in steps)
            {
                Take(step, game, model);
                // Comparing after each step makes a failure point to the action that caused it,
                // before later ones hide it.
                AssertAgree(game, model);
            }
        },
        iter: 40,
        threads: 2);

    /// <summary>No dialog holds an answer back, so the prompt and the loans are driven by commands alone.</summary>
    static Session TestGameWithoutQuests() => TestGame.Start(
            tables:
            [
                ("QuestContent/none.csv", ""),
                ("RegularEventDatabase/none.csv", ""),
                ("PatchEventDatabase/none.csv", ""),
                Fixture("ItemDatabase.csv"),
                Fixture("FinancingDatabase.csv"),
            ])
        .Play("do FMONEY:0; OPENBANK:BANKPLAN-01");

    static (string, string) Fixture(string file) => (file, File.ReadAllText(Path.Join(MoneyGame.Tables, file)));

    static void Take(Step step, Session game, MoneyModel model)
    {
        var (act, amount, flag, pick) = step;
        var text = amount.ToString(CultureInfo.InvariantCulture);
        switch (act)
        {
            case Act.Earn or Act.Spend:
                // Spending takes half the amount, kept to tenths of a cent: 0.015 becomes -0.008,
                // which the model books as -0.01. A negative amount turns into a small gain.
                var change = act == Act.Earn ? amount : Math.Round(-amount / 2, 3);
                game.Scene.Send("UMONEY", change.ToString(CultureInfo.InvariantCulture));
                model.Book(change);
                break;
            // A negative price matches no case, so that step does nothing on either side.
            case Act.Buy when amount >= 0:
                game.Scene.Send("SETPRICESTRING", text);
                Pay(game, byCard: flag);
                model.Buy(amount, byCard: flag);
                break;
            case Act.Transfer:
                game.Scene.Send(flag ? "CHECKINGTOSAVING" : "SAVINGTOCHECKING", text);
                model.Transfer(amount, toSaving: flag);
                break;
            case Act.Statement:
                game.Scene.Send("STATEMENTDATE");
                model.Statement();
                break;
            // Only one card is opened in a sequence; later draws of this act do nothing. The
            // penalty is capped at 1, so the model never charges more than the minimum payment
            // itself.
            case Act.OpenCard when model.Card is null:
                var card = game.Bank.BankingDB.CardPlansList[pick % 2];
                game.Bank.OpenCreditCard(card.PlanID);
                model.Card = new(
                    (decimal)card.InterestRate, (decimal)card.MinPayRate, (decimal)Math.Min(1, card.MinPayPenaltyMultiplier));
                break;
            case Act.PayCard:
                game.Bank.CreditCardPayment((float)amount);
                model.PayCard(amount);
                break;
            case Act.PayMinimum:
                // The game pays its own idea of the minimum and the model pays its own, so a wrong
                // minimum shows up in the balances too.
                game.Bank.CreditCardPayment(game.Ledger.MinimumPayment);
                model.PayCard(model.Minimum);
                break;
            case Act.TakeLoan:
                var plan = Plans[pick % Plans.Length];
                game.Scene.Send("TRIGGERFINANCING", plan.Plan);
                Pay(game, byCard: flag);
                // The loan exists only if the down payment went through. The copy matters: Owed
                // and HasDefaulted change as a loan is repaid, and a shared plan would carry them
                // into later loans and sequences.
                if (model.Buy(plan.Down, byCard: flag))
                    model.Loans.Add(plan with { });
                break;
            // Loans are paired by position, so both sides must add them in the same order,
            // including the plan that asks back the balance of a defaulted one. Finished and
            // defaulted loans are passed over.
            case Act.PayInstalment when model.Loans.Count > 0 && model.Loans[pick % model.Loans.Count].IsRunning:
                game.Scene.Send("TRIGGERFINANCINGPAYMENT", game.Loans[pick % model.Loans.Count].PaymentID);
                game.Scene.Send("CHECKCURRENTPAYMENT");
                Pay(game, byCard: flag);
                model.PayInstalment(model.Loans[pick % model.Loans.Count], byCard: flag);
                break;
            case Act.PayCar:
                // This payment goes straight from the bank without the prompt, and the model does
                // not count it as spending.
                game.Scene.Send("CARPAYMENT");
                model.PayCar();
                break;
            case Act.SaveAndLoad:
                // The model is left alone here, so anything lost or rounded in the save shows in
                // the next comparison.
                game.Play("do SAVEGAME\nwait 3\nrestart\nscene ROD01_MainGame");
                break;
        }
    }

    static void Pay(Session game, bool byCard)
    {
        (byCard ? game.Prompt.PayByCard : (Action)game.Prompt.PayByCash)();
        // Leaving closes a prompt whose payment was refused, which would otherwise still be open
        // for the next step.
        game.Prompt.Leave();
    }

    static void AssertAgree(Session game, MoneyModel model)
    {
        var (ledger, state) = (game.Ledger, game.Scene.Get<CampaignOverlord>());
        Assert.Equal(
            (model.Checking, model.Saving, model.CardBalance, model.Minimum),
            ((decimal)ledger.Checking.Balance, (decimal)ledger.Saving.Balance, (decimal)ledger.CreditCard.Balance,
                (decimal)ledger.MinimumPayment));
        Assert.Equal(model.Checking + model.Saving, (decimal)state.Stats.Money);
        // An overpaid card counts as no debt and does not offset the rest: a balance of -20 with
        // 150 owed back gives 150. What running loans still owe is not part of this figure.
        Assert.Equal(Math.Max(0, model.CardBalance) + model.OwedBack, (decimal)state.Stats.Debt);
        // The tag is text read as a float, and turning a float into a decimal keeps about seven
        // significant digits, enough for cents up to 99,999.99.
        Assert.Equal(model.Spent, (decimal)state.Tags.GetTagValue("CUMULATIVESPENDING").StringToFloat());
        Assert.Equal(
            model.Loans.Select(loan => (loan.Owed, loan.Total - loan.Owed, loan.IsRunning)),
            game.Loans.Select(loan => ((decimal)loan.RemainingAmount, (decimal)loan.PaymentSoFar, loan.PlanActive)));
    }

    /// <summary>
    /// Flag picks card over cash, or the direction of a transfer. Pick is reduced by the length of
    /// the list at hand, so any value from 0 to 99 fits.
    /// </summary>
    sealed record Step(Act Act, decimal Amount, bool Flag, int Pick);
}
