namespace Kinra.Game.Core;

/// <summary>Counts engine seconds towards the next quest check, stat check, and event and pedestrian check.</summary>
public sealed class CoolDowns(CampaignOverlord game)
{
    const int ShortestQuestWait = 30;
    const int LongestQuestWait = 59;
    const float EventTimerTarget = 8;
    const float ParameterTimerTarget = 10;

    float eventCoolDown;
    float parameterTimer;

    public float QuestCoolDown { get; private set; }

    public float QuestTimerTarget { get; private set; } = ShortestQuestWait;

    /// <summary>Once it has run out, the cool-down stays stopped until something restarts or resumes it.</summary>
    public bool QuestCoolDownPaused { get; set; } = true;

    Scene Scene => game.Scene;

    public void RestartCoolDown()
    {
        QuestCoolDown = 0;
        QuestCoolDownPaused = true;
        CheckPedestrianAndEvent();
        QuestTimerTarget = Scene.App.Random.Next(ShortestQuestWait, LongestQuestWait + 1);
        QuestCoolDownPaused = false;
    }

    public void CheckPedestrianAndEvent()
    {
        if (game.Gates.AreOpen)
            Scene.Find<IPedestrianPopulation>()?.CheckPedestrian();
        Scene.Find<IEventScheduler>()?.CheckEvent();
    }

    internal void Advance(float seconds)
    {
        if (!QuestCoolDownPaused)
            CountTowardsQuest(seconds);

        // A pause does not stop this one: it only slows it down with the engine.
        if (!game.TutorialMode && (eventCoolDown += seconds) >= EventTimerTarget)
        {
            eventCoolDown = 0;
            CheckPedestrianAndEvent();
        }
    }

    void CountTowardsQuest(float seconds)
    {
        QuestCoolDown += seconds;
        if (game.TutorialMode)
            return;

        if ((parameterTimer += seconds) >= ParameterTimerTarget)
        {
            parameterTimer = 0;
            Scene.Find<IMoodBoosts>()?.UpdateAllPMoodItem();
            Scene.Find<ITallies>()?.UpdateAllTallyExpiry();
        }
        if (QuestCoolDown >= QuestTimerTarget)
        {
            QuestCoolDownPaused = true;
            Scene.Find<IQuestChecks>()?.CheckQuest();
        }
    }
}
