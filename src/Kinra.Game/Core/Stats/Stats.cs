namespace Kinra.Game.Core;

/// <summary>
/// The five stats and their rules. A fall applies its rule at once; a rise sends coins to the top bar, and they apply it
/// when they arrive. A rule raises its events as commands, so content that sends the same gets the same.
/// </summary>
public sealed class Stats(CampaignOverlord game)
{
    public const int MaxPMood = 100;
    public const int LowPMood = 20;

    const float LowMoney = 100;
    const double HighDebtShare = 0.8;
    const int MostCoins = 5;

    public float Money => Player.Money;

    public float Debt => Player.Debt;

    public int PMood => Player.PMood;

    public int FinLit => Player.FinLit;

    /// <summary>The neighbourhood's mood.</summary>
    public int Kinra { get; set; }

    CharacterProfile Player => game.MainCharacterProfile;

    TagStore Tags => game.Tags;

    Scene Scene => game.Scene;

    ITopBar? TopBar => Scene.Find<ITopBar>();

    /// <summary>The bank reports each change of cash here; to move the balance, content asks the bank.</summary>
    public void ChangeMoney(float amount)
    {
        if (amount == 0)
            return;

        Player.Money = Money.AddMoney(amount);
        if (amount < 0)
            ShowDrop("Money", amount);
        if (amount < 0 || !SendCoins("MoneyCoin", amount))
            UpdateMoney();
    }

    public void ChangeDebt(float amount)
    {
        Player.Debt = Debt.AddMoney(amount);
        ShowNumber("Debt", amount);
        UpdateDebt();
    }

    /// <summary>
    /// A rise is held within the range at once, and its coins bring only the rule's events: what the player sees never
    /// passes the top, and a fall before they arrive counts from what the player has.
    /// </summary>
    /// <param name="expire">A boost has run out, which earns no coins even where the mood rises.</param>
    public void ChangePMood(int amount, bool expire = false)
    {
        if (amount == 0)
            return;

        Player.PMood = Math.Min(Sum(PMood, amount), MaxPMood);
        if (amount < 0)
            ShowNumber("PMood", amount);
        if (amount < 0 || expire || !SendCoins("PMoodCoin", amount))
            UpdatePMood();
    }

    public void ChangeFinLit(int amount)
    {
        Scene.Send("PLAYSFX", amount > 0 ? "FBK_GOOD1" : "FBK_BAD1");
        Player.FinLit = Sum(FinLit, amount);
        ShowNumber("FinLit", amount);
        UpdateFinLit();
    }

    public void ChangeKinra(int amount)
    {
        Kinra = Sum(Kinra, amount);
        if (amount < 0)
        {
            Kinra = Math.Max(Kinra, Scene.Find<IKinraRank>()?.MinValue ?? 0);
            ShowDrop("Kinra", amount);
        }
        if (amount < 0 || !SendCoins("KinraCoin", amount))
            UpdateKinra();
    }

    /// <summary>Has the bank book the difference, so that the balance and the stat stay in step.</summary>
    public void ForceMoney(float target) => Scene.Send("UMONEY", target.AddMoney(-Money).ToText());

    public void ForceDebt(float debt)
    {
        Player.Debt = debt;
        UpdateDebt();
    }

    public void ForcePMood(int mood)
    {
        Player.PMood = mood;
        UpdatePMood();
    }

    public void ForceFinLit(int finLit)
    {
        Player.FinLit = finLit;
        UpdateFinLit();
    }

    public void ForceKinra(int kinra)
    {
        Kinra = kinra;
        UpdateKinra();
    }

    public void UpdateAllVariable()
    {
        UpdatePMood();
        UpdateFinLit();
        UpdateKinra();
        UpdateMoney();
        UpdateDebt();
    }

    /// <summary>Once the player is bankrupt, the rule rests until content removes that tag.</summary>
    public void UpdateMoney()
    {
        if (!Tags.CheckTag("MONEYBANKRUPT"))
        {
            if (Scene.Find<ICheckingAccount>() is { CheckingAmount: < 0 })
                Scene.Send("MONEYBANKRUPTCYEVENT");
            Mark("MONEYLOW", Money <= LowMoney);
        }
        TopBar?.UpdateMoneyDisplay();
    }

    /// <summary>Once the cap is reached, the rule rests until content removes that tag.</summary>
    public void UpdateDebt()
    {
        if (Tags.CheckTag("DEBTMAX"))
            return;

        var cap = game.Rules.MaxDebtValue;
        if (Debt > cap)
        {
            Player.Debt = cap;
            Scene.Send("DEBTMAXIMUMEVENT");
            return;
        }
        Mark("DEBTHIGH", Debt >= HighDebtShare * cap);
        Player.Debt = Math.Max(Debt, 0);
    }

    public void UpdatePMood()
    {
        var isBankrupt = PMood < 0;
        Player.PMood = Math.Clamp(PMood, 0, MaxPMood);
        if (isBankrupt)
            Scene.Send("PMOODBANKRUPTCYEVENT");

        var hasRecovered = PMood > LowPMood && Tags.CheckTag("PMOODLOW");
        Mark("PMOODLOW", PMood <= LowPMood);
        if (hasRecovered)
        {
            Tags.RemoveTag("UGT_PMOODLOW");
            Scene.Send("ATAG", "UGT_PMOODRecovered");
        }
        TopBar?.UpdatePersonalMoodDisplay();
    }

    public void UpdateFinLit() => TopBar?.UpdateFinLitDisplay();

    public void UpdateKinra()
    {
        Kinra = Math.Max(Kinra, 0);
        TopBar?.UpdateKinraDisplay();
    }

    static int Sum(int value, int change) => int.CreateSaturating((long)value + change);

    /// <summary>Raises a marker's event as its condition comes to hold, and removes the marker when it stops.</summary>
    void Mark(string marker, bool holds)
    {
        if (!holds)
            Tags.RemoveSingleTag(marker);
        else if (!Tags.CheckTag(marker))
            Scene.Send(marker + "EVENT");
    }

    bool SendCoins(string spawner, float amount) =>
        Scene.Find<ICoinSpawners>()?.Spawn(spawner, (int)MathF.Round(Math.Clamp(amount, 1, MostCoins))) == true;

    void ShowDrop(string stat, float amount)
    {
        Scene.Find<IParticleEffects>()?.EnableParticle($"{stat} Drop Particle");
        ShowNumber(stat, amount);
    }

    void ShowNumber(string stat, float amount) => Scene.Find<IStatEffects>()?.DisplayParameter(stat, amount);
}
