namespace Kinra.Game.Core;

/// <summary>The figures change only when they are told to, so that a rise shows as its coins arrive.</summary>
public interface ITopBar
{
    void HideQuoteScreen();

    /// <summary>Called every frame of play.</summary>
    void DisplayTime();

    void UpdateMoneyDisplay();

    void UpdatePersonalMoodDisplay();

    void UpdateFinLitDisplay();

    /// <summary>Refreshes the Kinra bar, its level and the gift button.</summary>
    void UpdateKinraDisplay();

    /// <summary>Sets the Kinra bar to nothing at once, so that it fills anew for the next level.</summary>
    void EmptyKinraBar();
}

/// <summary>The counts on the phone's icons. An unknown badge is ignored.</summary>
public interface IBadges
{
    void AddAmount(string badgeID, int amount);

    void ResetAmount(string badgeID);
}

/// <summary>The way out of a scene, which lets go of every pause and quest first and starts at most one load.</summary>
public interface ISceneLoader
{
    void ReloadScene();
}

public interface IWaitingRoom
{
    /// <summary>Shows the competition's waiting room, which starts the game when its time comes.</summary>
    void StartWaitingRoomTimer();
}
