/*
 * Builds the bank, the budget and the wellbeing parts of a game scene. Within each group the
 * objects are chained through constructor arguments, so a line can't move above the one that makes
 * its argument. The components are created during wiring, but their Initiation waits for the
 * boot's steps. The groups hand each other no objects; they share only the scene, the game and the
 * boot.
 */
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Money.Screens;

namespace Kinra.Game.Scenes;

/// <summary>Puts the bank, purchases and wellbeing into a game scene.</summary>
static class MoneyWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
        AddBank(scene, game, boot);
        AddBudgeting(scene, game, boot);
        AddWellbeing(scene, game, boot);
    }

    static void AddBank(Scene scene, CampaignOverlord game, Boot boot)
    {
        var bank = scene.Add(new BankingDataManager(game, BankingDB.Read(scene.App.Resources)));
        var prompt = scene.Add(new PaymentSystem(game, bank));
        var financing = scene.Add(new FinancingSystem(game, bank, prompt));
        // FinancingSystem already holds the bank here, but BootStep lists Financing before
        // Banking, so its Initiation should not count on a bank that has been initiated.
        boot.On(BootStep.Financing, financing.Initiation);
        boot.On(BootStep.Banking, bank.Initiation);

        scene.Add(new BankingDisplayManager(bank));
        scene.Add(new PurchaseScreen(prompt, bank.Ledger));
    }

    static void AddBudgeting(Scene scene, CampaignOverlord game, Boot boot)
    {
        var manager = scene.Add(new BudgetManager(BudgetCategoryData.ReadAll(scene.App.Resources)) { InGame = true });
        var rules = scene.Add(new MonthLock(manager));
        var bridge = scene.Add(new BudgetingBridge(game, manager));
        var app = scene.Add(new BudgetingApp(manager, rules));
        // A custom game still gets the manager, the bridge and the app, so lookups such as
        // BudgetDiary's find a BudgetManager; only the app's Initiate is left out.
        if (!game.CustomMode)
            boot.On(BootStep.Budget, () => app.Initiate(bridge));
    }

    static void AddWellbeing(Scene scene, CampaignOverlord game, Boot boot)
    {
        var notices = scene.Add(new NotificationManager(NotificationTemplate.MoodBoosts));
        var tallies = scene.Add(new TallyEffectManager(game));
        var boosts = scene.Add(new PMoodBoostManager(game, tallies, notices));
        var ranks = scene.Add(new KinraManager(game, KinraContainer.ReadAll(scene.App.Resources)));
        boot.On(BootStep.MoodBoosts, boosts.Initiation);
        boot.On(BootStep.MoodBoosts, tallies.Initiation);
        boot.On(BootStep.KinraRank, ranks.Initiation);

        scene.Add(new NotificationDrawer(notices));
        scene.Add(new MoodBoostList(boosts));
        scene.Add(new ParameterSpecialEffectDisplay(ParameterSpecialEffect.ReadAll(scene.App.Resources)));
    }
}
