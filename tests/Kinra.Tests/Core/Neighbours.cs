/*
 * Stands in for the managers that the core talks to and notes most requests as short strings in
 * call order, so that a test can compare them with an expected list. A test sets CheckingAmount,
 * MinValue and HasCoins to steer the core, runs something, then calls Take, which also empties the
 * record for the next step.
 */
using Kinra.Game.Core;

namespace Kinra.Tests.Core;

/// <summary>Stands where the other folders' managers do, and notes what the core asks of them.</summary>
sealed class Neighbours : Component, IQuestChecks, IEventScheduler, IPedestrianPopulation, IMoodBoosts, ICheckingAccount,
    IKinraRank, ICoinSpawners, IBadges, ISeasonReport, IUnlockMenu, IWaitingRoom
{
    readonly List<string> calls = [];

    public float CheckingAmount { get; set; }

    public int CurrentKinraRank { get; private set; } = 1;

    public int MinValue { get; set; }

    public bool HasCoins { get; set; } = true;

    /// <summary>The calls since this was last asked.</summary>
    public List<string> Take()
    {
        // The copy has to come before the clear, or the caller would get an emptied list.
        List<string> taken = [.. calls];
        calls.Clear();
        return taken;
    }

    public void CheckQuest() => calls.Add("quest");

    public void CheckUrgentQuest() => calls.Add("urgent");

    public void CheckEvent() => calls.Add("events");

    public void CheckPedestrian() => calls.Add("pedestrians");

    public void UpdateAllPMoodItem() => calls.Add("boosts");

    /// <summary>
    /// Leaves no entry in the record; a level-up shows only in CurrentKinraRank, which goes from 1
    /// to 2.
    /// </summary>
    public void LevelUp() => CurrentKinraRank++;

    public void ShowUnlockMenu() => calls.Add("unlock menu");

    public void StartWaitingRoomTimer() => calls.Add("waiting room");

    public void DisplayReportOnly(string season) => calls.Add($"report {season}");

    public void AddAmount(string badgeID, int amount) => calls.Add($"{badgeID} +{amount}");

    public void ResetAmount(string badgeID) => calls.Add($"{badgeID} reset");

    public bool Spawn(string spawnerID, int count)
    {
        calls.Add($"{count} {spawnerID}");
        // The request is noted whether or not the test lets coins appear.
        return HasCoins;
    }
}
