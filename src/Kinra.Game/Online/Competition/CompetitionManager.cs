using System.Globalization;
using Kinra.Game.Core;
using Kinra.Game.Shell;
using Kinra.Game.Story;

namespace Kinra.Game.Online;

/// <summary>What the competition's screens show.</summary>
public enum CompetitionStage
{
    /// <summary>The scene is still being set up.</summary>
    Booting,
    WaitingRoom,
    Running,

    /// <summary>The room's time is up, and the answers are being checked with the server.</summary>
    Checking,
    Succeeded,
    Failed,
}

/// <summary>
/// Runs one competition game: the waiting room, the countdown on a clock that network time corrects, the score,
/// and after the end the check that the server has every answer. All times are UTC.
/// </summary>
public sealed partial class CompetitionManager(CampaignOverlord game) : Component, IWaitingRoom, ICompetitionAnswers, ICompetitionRoom
{
    public const double CompetitionEndGameBufferTime = 180;
    const float VerdictSeconds = 1.6f;

    /// <summary>How far a correction by the time servers may stray from the room server's own clock.</summary>
    static readonly TimeSpan MostDisagreement = TimeSpan.FromMinutes(1);

    public CompetitionStage Stage { get; private set; }

    public int CompetitionScore { get; private set; }

    /// <summary>The score on screen, which catches up as each star lands.</summary>
    public int ShownScore { get; private set; }

    public string RoomName { get; private set; } = "";

    public string RoomDescription { get; private set; } = "";

    public string SeatName { get; private set; } = "";

    public DateTimeOffset CompetitionStartTime { get; private set; }

    public DateTimeOffset CompetitionEndTime { get; private set; }

    public DateTimeOffset CompetitionUploadScoreTime { get; private set; }

    public DateTimeOffset LocalTime { get; private set; }

    /// <summary>The device's clock minus the reference time.</summary>
    public TimeSpan TimeDifference { get; private set; }

    public double CompetitionTimer { get; private set; }

    public double WaitingRoomTimer { get; private set; }

    public double EndofGameTimer { get; private set; }

    public bool WaitingRoomTimerStarted { get; private set; }

    public bool CompetitionLateJoinMode { get; private set; }

    public bool CompetitionTimerStarted { get; private set; }

    public bool EndofGameTimerStarted { get; private set; }

    public float WaitingRoomMinimumShowTime { get; init; } = 3;

    /// <summary>The start and the end as the waiting room shows them: the booked ones until the room has started.</summary>
    public (string Start, string End) RoomTimes { get; private set; } = ("", "");

    /// <summary>Whether the waiting room counts down: only once the server has set the start.</summary>
    public bool ShowsCountDown { get; private set; }

    public string CurrentErrorMessage { get; set; } = "";

    public bool WeakConnection { get; private set; }

    /// <summary>Whether the last answer was right, while its view shows.</summary>
    public bool? Verdict => verdictUntil > Time.RealElapsed ? verdict : null;

    public string QuestTable => Bridge.GetQuestCSV();

    CompetitionModeWrapper Bridge => CompetitionModeWrapper.Of(App);

    bool verdict;
    double verdictUntil;
    Sequence? timeQuery;

    public void StartWaitingRoomTimer()
    {
        ResetTime();
        WaitingRoomTimer = 10000;
        Stage = CompetitionStage.WaitingRoom;
        UpdateRoomInfomation();
        WaitingRoomTimerStarted = true;
    }

    public void ResetWaitingRoomTimer()
    {
        ResetTime();
        WaitingRoomTimer = 10000;
    }

    /// <summary>The room's times again, and a new measure of the device's clock.</summary>
    public void ResetTime()
    {
        GetSystemTime();
        CompetitionStartTime = UnixTime(Bridge.GetStartTime());
        CompetitionEndTime = UnixTime(Bridge.GetEndTime());
        CompetitionUploadScoreTime = CompetitionEndTime.AddSeconds(CompetitionEndGameBufferTime);
    }

    public void UpdateRoomInfomation()
    {
        RoomName = Bridge.GetRoomName();
        RoomDescription = Bridge.GetRoomDescription();
        CompetitionStartTime = UnixTime(Bridge.GetStartTime());
        CompetitionEndTime = UnixTime(Bridge.GetEndTime());
        SeatName = Bridge.GetSeatOwnerName();
        ShowsCountDown = Bridge.GetRoomStarted();
        RoomTimes = ShowsCountDown
            ? (Shown(CompetitionStartTime), Shown(CompetitionEndTime))
            : (Shown(UnixTime(Bridge.GetBookedStartTime())), Shown(UnixTime(Bridge.GetBookedEndTime())));
    }

    public void StartCompetitionTimer()
    {
        Stage = CompetitionStage.Running;
        game.StartGame();
        CompetitionTimer = (CompetitionEndTime - CompetitionStartTime).TotalSeconds;
        Run(async () =>
        {
            Bridge.SendStartGameRequest();
            await Wait.Real(0.01f);
        });
        CompetitionTimerStarted = true;
        Scene.Send("SETWALKSPEED", "6.5");
        Scene.Send("SETPDTDELAY", "1.5");
        Scene.Send("SETTIMESCALE", "1");
        Scene.Send("SKIPTODAYTIME", "1300");
        Scene.Send("SETSEASON", "SUMMER");
        Scene.Send("SETDEFAULTBGM", "friends_event_loop");
        Scene.Send("PLAYBGM", "friends_event_loop");
        Scene.Send("ATAG", "UGT_JYV_HK_START");
        CompetitionScore = (int)Bridge.GetSocre();
        DisplayScore(CompetitionScore);
    }

    public void QuitToMainMenu()
    {
        Bridge.Disconnect();
        Scene.Find<AnimAsyncSceneLoader>()?.MenuScene();
    }

    /// <summary>Sends the answer until the server has it; once the room's time is up, no answer counts.</summary>
    public void QuestionAnswered(string questID, string optionID)
    {
        if (IsOver)
            return;

        Bridge.SendAnswerRequest(questID, optionID);
    }

    public void ShowVerdict(bool correct)
    {
        if (IsOver)
            return;

        verdict = correct;
        verdictUntil = Time.RealElapsed + VerdictSeconds;
    }

    public void WeakConnectionDisplay(bool status) => WeakConnection = status;

    public void GlobalUpdateTime() => UpdateRoomInfomation();

    public void DisplayError(string errorMessage) => CurrentErrorMessage = errorMessage;

    /// <summary>For trying a room's server: answers every option of every quest of the room, in order.</summary>
    public void DebugCSV()
    {
        foreach (var quest in Scene.Get<QuestManager>().Quests.ToList())
            DebugQuest(quest);
    }

    public void DebugQuest(QuestContainer targetQuest)
    {
        for (var option = 0; option < targetQuest.OptionList.Count; option++)
            QuestionAnswered(targetQuest.QuestID, option.ToText());
    }

    protected override void OnUpdate()
    {
        ShiftLocalTime();
        UpdateWaitingRoomTimer();
        UpdateCompetitionTimer();
        UpdateEndGameTimer();

        // An answer lets quests in again, and none may come once the time is up.
        if (IsOver && game.Gates.LoadQuestAllowed)
            game.Gates.AllowQuest(false);
    }

    /// <summary>However the player leaves, the room's connection goes with its scene.</summary>
    protected override void OnSceneClosing() => Bridge.Disconnect();

    void GetSystemTime()
    {
        // One query at a time: a server that keeps moving the room's times must not start one each time.
        if (Scene.Find<GetNetworkTime>() is not { } networkTime || timeQuery is { IsRunning: true })
            return;

        timeQuery = Run(async () =>
        {
            var difference = await networkTime.UpdateDateTime(Scene.Lifetime);
            // Time servers that agree on a lie must not end the room: the room server's clock has the last word.
            if (Bridge.DeviceAheadOfServer is { } server && (difference - server).Duration() > MostDisagreement)
            {
                Log.Warn($"The time servers put the device {Seconds(difference)} s ahead, but the room server "
                    + $"{Seconds(server)} s; the correction is not applied.");
                return;
            }
            TimeDifference = difference;
        });
    }

    static string Seconds(TimeSpan span) => span.TotalSeconds.ToString("0.#", CultureInfo.InvariantCulture);

    void ShiftLocalTime() => LocalTime = App.Clock.GetUtcNow() - TimeDifference;

    void UpdateWaitingRoomTimer()
    {
        if (!Bridge.GetRoomStarted())
            return;

        if (WaitingRoomTimerStarted)
        {
            WaitingRoomTimer = (CompetitionStartTime - LocalTime).TotalSeconds;
            if (WaitingRoomTimer <= -2)
            {
                WaitingRoomTimerStarted = false;
                CompetitionLateJoinMode = true;
                WaitingRoomTimer = WaitingRoomMinimumShowTime;
            }
            else if (WaitingRoomTimer <= 0)
            {
                EndWaitingRoomTimer();
            }
        }
        if (CompetitionLateJoinMode)
        {
            WaitingRoomTimer -= Time.RealDelta;
            if (WaitingRoomTimer <= 0)
            {
                CompetitionLateJoinMode = false;
                EndWaitingRoomTimer();
            }
        }
    }

    void EndWaitingRoomTimer()
    {
        WaitingRoomTimerStarted = false;
        StartCompetitionTimer();
    }

    void UpdateCompetitionTimer()
    {
        if (!CompetitionTimerStarted)
            return;

        CompetitionTimer = (CompetitionEndTime - LocalTime).TotalSeconds;
        if (CompetitionTimer <= 0)
            EndCompetitionTimer();
    }

    void EndCompetitionTimer()
    {
        CompetitionTimerStarted = false;
        IsOver = true;
        game.Gates.AllowQuest(false);
        StartEndGameTimer();
    }

    DateTimeOffset UnixTime(long seconds) => App.Clock.UnixTimeToDateTime(seconds).ToUniversalTime();

    string Shown(DateTimeOffset time) =>
        TimeZoneInfo.ConvertTime(time, App.Clock.LocalTimeZone).ToString("g", CultureInfo.CurrentCulture);
}
