namespace Kinra.Game.Core;

/// <summary>The state of the game being played, and the main loop that moves it on.</summary>
public sealed class CampaignOverlord : Component
{
    public const string UrgentTagPrefix = "UGT_";

    const float PausedEngineSpeed = 0.1f;
    const float NightEnds = 5.5f * GameCalendar.SecondInHour;

    /// <summary>A frame takes as many physics steps as its speed asks for, so an absurd one would never end.</summary>
    const float FastestEngineSpeed = 100;

    public CampaignOverlord(GameMode mode, GameRules rules)
    {
        Mode = mode;
        Rules = rules;
        CampaignID = rules.CampaignID;
        EngineSpeed = TutorialMode ? 1 : 1.3f;
        Clock = new GameClock { GameTime = rules.InitialTime };
        Stats = new Stats(this);
        Gates = new QuestGates(this);
        CoolDowns = new CoolDowns(this);
    }

    public GameMode Mode { get; }

    public bool TutorialMode => Mode == GameMode.Tutorial;

    public bool LessonMode => Mode == GameMode.Lesson;

    public bool CompetitionMode => Mode == GameMode.Competition;

    /// <summary>Any game but the story.</summary>
    public bool CustomMode => Mode != GameMode.Story;

    public bool DebugMode { get; set; }

    /// <summary>A beta tester's saves are kept under a user of their own.</summary>
    public bool S3BetaMode { get; init; }

    public GameRules Rules { get; }

    public string CampaignID { get; set; }

    /// <summary>Play has begun.</summary>
    public bool Initiated { get; private set; }

    /// <summary>The engine's time scale while the game is not paused. A change takes effect at the next resume.</summary>
    public float EngineSpeed { get; set => field = Math.Clamp(value, 0, FastestEngineSpeed); }

    public GameClock Clock { get; }

    public TagStore Tags { get; } = new();

    public Stats Stats { get; }

    public QuestGates Gates { get; }

    public CoolDowns CoolDowns { get; }

    /// <summary>The player: the campaign's protagonist, once the boot has read it.</summary>
    public CharacterProfile MainCharacterProfile { get; set; } = new();

    /// <summary>Ends the boot; in a competition, the waiting room calls it.</summary>
    public void StartGame()
    {
        Scene.Find<ITopBar>()?.HideQuoteScreen();
        if (!LessonMode)
            Scene.Send("TELEPORT", "home");
        if (!CustomMode)
            StoryOpening.StartGameEvent(this);
        if (!TutorialMode)
            Scene.Find<IEventScheduler>()?.CheckEvent();
        if (!TutorialMode && !LessonMode)
            Scene.Send("ATAG", "STORYMODE");

        Initiated = true;
        Gates.AllowQuest(true);
        CheckUrgentTag();
    }

    /// <summary>Adds each of the comma-separated tags at the front, and looks for an urgent quest.</summary>
    public void AddTag(string names) => AddTags(names, Tags.AddTag);

    /// <summary>Adds each of the comma-separated tags at the end, and looks for an urgent quest.</summary>
    public void AddTagToEnd(string names) => AddTags(names, Tags.AddTagToEnd);

    /// <summary>Adds or updates a tag, and looks for an urgent quest.</summary>
    public void SetTagValue(Tag tag)
    {
        Tags.AddTag(tag);
        CheckUrgentTag();
    }

    /// <summary>Whether the named tag is present and its value passes the test, as in "COUNT,2,10,20".</summary>
    public bool CheckTagValue(string text)
    {
        var test = Tag.SplitStringTag(text.TrimStringAllQuotation());
        if (Tags.FindTag(test.TagName) is not { } tag)
            return false;
        if (tag.CheckValue(test.TagValue) is { } verdict)
            return verdict;

        Log.Error($"Check Tag Value Error, Name:{test.TagName}, Value :{test.TagValue}");
        return false;
    }

    public void CheckUrgentTag()
    {
        if (Gates is { AreOpen: true, CutSceneOn: false } && Scene.Find<PauseGameManager>()?[PauseFlag.CharGen] != true)
            Scene.Find<IQuestChecks>()?.CheckUrgentQuest();
    }

    /// <summary>Stops or resumes the game. Screens use the pause flags instead, so that they do not resume each other.</summary>
    public void PauseGame(bool paused)
    {
        paused |= Scene.Find<GameTimeLock>() is { IsLocked: true };
        Clock.Paused = CoolDowns.QuestCoolDownPaused = paused;
        Clock.TimeScale = paused ? 0 : Clock.DefaultTimeScale;
        Time.Scale = paused ? PausedEngineSpeed : EngineSpeed;
    }

    /// <summary>Slows the engine and the clock until the next resume.</summary>
    public void EventTimeSlowed(float speed)
    {
        Time.Scale = Clock.TimeScale = speed;
        CoolDowns.QuestCoolDownPaused = true;
    }

    /// <summary>Sets the quest gates, the clock's pause and the cool-down's pause to one state.</summary>
    public void ResetBool(bool state)
    {
        Gates.SetAll(state);
        Clock.Paused = CoolDowns.QuestCoolDownPaused = state;
    }

    public void SkipTime(float seconds) => SkipToTime(Clock.Now + seconds);

    public void SkipToDayTime(float timeOfDay) => SkipToTime(Clock.NextDayTime(timeOfDay));

    public void SkipToWeekTime(float timeOfDay)
    {
        SkipToTime(Clock.NextWeekTime(timeOfDay));
        Scene.Send("DESPAWNALLPEDESTRIAN");
    }

    /// <summary>Sets the clock, backwards too, and restarts the cool-down.</summary>
    public void SkipToTime(float gameTime)
    {
        Clock.GameTime = gameTime;
        CoolDowns.RestartCoolDown();
    }

    public void KinraLevelUp() => Run(async () =>
    {
        await Wait.NextFrame();
        Scene.Find<IKinraRank>()?.LevelUp();
        Scene.Find<ITopBar>()?.EmptyKinraBar();
        Scene.Find<IUnlockMenu>()?.ShowUnlockMenu();
        Stats.UpdateKinra();
    });

    protected override void OnCreate()
    {
        if (Scene.Find<CampaignOverlord>() == this)
            Time.Scale = EngineSpeed;
        else
            Object.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!Initiated)
            return;

        if (!Clock.Paused && !TutorialMode)
        {
            Clock.Advance(Time.Delta);
            if (Clock.TimeOfDay is > 0 and < NightEnds && !Tags.CheckTag("UGT_SLEEP") && !Tags.CheckTag("UGT_SLEEPFINISH"))
                AddTagToEnd("UGT_SLEEP");
        }
        CoolDowns.Advance(Time.Delta);
        Scene.Find<ITopBar>()?.DisplayTime();
    }

    void AddTags(string names, Action<Tag> add)
    {
        // Content closes the quest screens with a bare "ATAG".
        if (names == "")
        {
            Scene.Send("HIDEQUEST");
            return;
        }

        foreach (var name in names.SplitStringComma())
            add(new Tag(name));
        if (names.Contains("FG_", StringComparison.Ordinal))
            Scene.Find<IBadges>()?.AddAmount("Dodidiv", 1);
        CheckUrgentTag();
    }
}
