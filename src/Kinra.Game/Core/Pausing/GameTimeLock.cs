namespace Kinra.Game.Core;

/// <summary>
/// Limits the story to half an hour for each user and day. The lock falls only as a game starts and after a save, so it
/// never costs the player any progress. Time in the menu, on the profile screen or in another window does not count.
/// </summary>
public sealed class GameTimeLock : Component
{
    /// <summary>In minutes.</summary>
    public const float GameTimeLimit = 30;

    const string StateKey = "ZKTimeLockState";

    PauseFlag openScreens;
    bool isAway;
    bool isPlaying;

    /// <summary>Raised when time is up.</summary>
    public event Action? Locked;

    public bool GameTimeLockActive => Preferences.GetString(StateKey, bool.TrueString).StringToBool();

    /// <summary>Time is up. Nothing lifts the lock before the scene ends.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>The minutes played on the day of the stamp.</summary>
    public float CumulativeTime => Preferences.GetFloat(MinutesKey);

    Preferences Preferences => App.Preferences;

    string User => Scene.Find<ICurrentUser>()?.CurrentUserID ?? "DEFAULTUSER";

    string StampKey => "ZKRecordTimeStamp" + User;

    string MinutesKey => "ZKCumulativeTimeID" + User;

    bool Applies => GameTimeLockActive && Scene.Find<CampaignOverlord>() is { CustomMode: false };

    public void SetGameTimeLockState(bool active)
    {
        if (Applies || active)
            CountUpToNow();
        Preferences.Set(StateKey, active ? bool.TrueString : bool.FalseString);
    }

    public void StartGameCheck()
    {
        CheckTimeLimitReached();
        isPlaying = true;
    }

    public void CheckTimeLimitReached()
    {
        if (!Applies)
            return;

        CountUpToNow();
        if (CumulativeTime > GameTimeLimit && !IsLocked)
            TriggerLock();
    }

    /// <summary>The menu or the profile screen has opened or closed.</summary>
    public void Interruption(PauseFlag screens, bool open)
    {
        CountIfPlaying();
        openScreens = open ? openScreens | screens : openScreens & ~screens;
    }

    protected override void OnFocusChanged(bool focused)
    {
        CountIfPlaying();
        isAway = !focused;
    }

    protected override void OnSceneClosing() => CountIfPlaying();

    void TriggerLock()
    {
        IsLocked = true;
        Scene.Send("SYSTEMPAUSEGAME", true);
        Locked?.Invoke();
    }

    void CountIfPlaying()
    {
        if (isPlaying && Applies)
            CountUpToNow();
    }

    /// <summary>Books the span since the stamp, if it was play, and moves the stamp, so that no minute counts twice.</summary>
    void CountUpToNow()
    {
        var newStamp = App.Clock.GetCurrentDateTime().DateTimeToString();
        var now = newStamp.StringToDateTime()!.Value;
        var wasPlay = isPlaying && Applies && !IsLocked && !isAway && openScreens == PauseFlag.None;

        if (Preferences.GetString(StampKey).StringToDateTime() is not { } stamp || stamp.Date != now.Date)
            Preferences.Set(MinutesKey, 0f);
        else if (wasPlay && now > stamp)
            Preferences.Set(MinutesKey, CumulativeTime + (float)(now - stamp).TotalMinutes);
        Preferences.Set(StampKey, newStamp);
    }
}
