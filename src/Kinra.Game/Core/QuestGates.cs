namespace Kinra.Game.Core;

/// <summary>What holds quests back. When a gate opens again, the cool-down restarts and an urgent quest may come.</summary>
public sealed class QuestGates(CampaignOverlord game)
{
    public bool LoadQuestAllowed { get; set; }

    /// <summary>A tag delay is running.</summary>
    public bool CheckTagLock { get; private set; }

    public bool BlackScreenOn { get; private set; }

    public bool CutSceneOn { get; private set; }

    /// <summary>Whether quests and new pedestrians may appear.</summary>
    public bool AreOpen => LoadQuestAllowed && !CheckTagLock && !BlackScreenOn;

    /// <summary>Unlike <see cref="AllowAllTriggers"/>, this stops or continues the cool-down where it stands.</summary>
    public void AllowQuest(bool allowed)
    {
        LoadQuestAllowed = allowed;
        game.CoolDowns.QuestCoolDownPaused = !allowed;
    }

    public void AllowAllTriggers(bool allowed) => Move(open: allowed, () => LoadQuestAllowed = allowed);

    public void ToggleBlackScreen(bool on) => Move(open: !on, () => BlackScreenOn = on);

    public void ToggleCutScene(bool on) => Move(open: !on, () => CutSceneOn = on);

    /// <summary>Sets every gate at once, for a scene that must start from a known state.</summary>
    public void SetAll(bool state) => LoadQuestAllowed = BlackScreenOn = CutSceneOn = CheckTagLock = state;

    /// <summary>Holds quests for that many engine seconds. Of two delays, the first to end releases the lock.</summary>
    public void CheckDelay(float seconds) => game.Scene.Run(async () =>
    {
        CheckTagLock = true;
        await game.Scene.Wait.Scaled(seconds);
        CheckTagLock = false;
        game.CheckUrgentTag();
    });

    void Move(bool open, Action setGate)
    {
        if (open)
            game.CoolDowns.RestartCoolDown();
        setGate();
        if (open)
            game.CheckUrgentTag();
    }
}
