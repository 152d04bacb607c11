using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Story;
using Kinra.Game.Town;

namespace Kinra.Game.Shell;

public enum Gift
{
    /// <summary>No level-up is due.</summary>
    None,

    /// <summary>One is due, but a quest is in the way or nothing is left to unlock.</summary>
    Locked,
    Offered,
}

/// <summary>The figures on the top bar. They trail the stats, since a rise shows only as its coins arrive.</summary>
public sealed class TopBarManager(CampaignOverlord game, BlackScreen blackScreen) : Component, ITopBar, IStoryTopBar
{
    bool isLevelUpEnabled;

    /// <summary>Raised when the Kinra bar must jump to nothing.</summary>
    public event Action? KinraBarEmptied;

    /// <summary>Whether the loading screen's tips still cover the scene.</summary>
    public bool IsQuoteScreenUp { get; private set; } = true;

    public string CurrencySign { get; set; } = "";

    public int Week { get; private set; }

    public int MinuteOfDay { get; private set; }

    public string MoneyText { get; private set; } = "";

    public int PMood { get; private set; }

    public bool IsMoodLow => PMood <= Stats.LowPMood;

    public int FinLit { get; private set; }

    public int KinraLevel { get; private set; } = 1;

    /// <summary>How much of the level is done, from 0 to 1.</summary>
    public float KinraShare { get; private set; }

    public Gift Gift { get; private set; }

    public void HideQuoteScreen() => IsQuoteScreenUp = false;

    public void DisplayTime() => (Week, MinuteOfDay) = (game.Clock.Week, game.Clock.MinuteOfDay);

    public void UpdateMoneyDisplay()
    {
        if (CurrencySign == "" && !game.CustomMode)
            CurrencySign = "$";
        MoneyText = CurrencySign + (Scene.Find<ICheckingAccount>()?.CheckingAmount ?? game.Stats.Money).ToCents();
    }

    public void UpdatePersonalMoodDisplay() => PMood = game.Stats.PMood;

    public void UpdateFinLitDisplay() => FinLit = game.Stats.FinLit;

    public void UpdateKinraDisplay()
    {
        CheckUnlock();
        if (Scene.Find<KinraManager>() is { } ranks)
            (KinraLevel, KinraShare) = (ranks.CurrentKinraRank, Math.Clamp(ranks.GetKinraDisplayValue() / 100, 0, 1));
    }

    public void EmptyKinraBar()
    {
        KinraShare = 0;
        KinraBarEmptied?.Invoke();
    }

    public void SetLevelUpEnabled(bool enabled)
    {
        isLevelUpEnabled = enabled;
        CheckUnlock();
    }

    public void ShowSavingMark() => blackScreen.ShowsSavingMark = true;

    public void TakeGift()
    {
        if (Gift != Gift.Offered)
            return;

        // The level rises a frame later, and a second tap before then must not raise it twice.
        Gift = Gift.None;
        game.KinraLevelUp();
    }

    void CheckUnlock() => Gift = Scene.Find<KinraManager>() is not { CanLevelUp: true } ? Gift.None
        : Scene.Find<LocationUnlockSystem>()?.GetUnlockableLocations() is [_, ..] && isLevelUpEnabled ? Gift.Offered
        : Gift.Locked;
}
