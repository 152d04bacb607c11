namespace Kinra.Game.Core;

/// <summary>A countdown that content can start: its name, its duration, and the commands that run at its end.</summary>
public sealed record TimerDefinition(string TimerID, string CountDownTime = "", string EndOfCountDownAction = "");

/// <summary>Runs one countdown at a time. It counts real seconds, so pausing the game does not stop it.</summary>
public sealed class InGameTimer(IReadOnlyList<TimerDefinition> timers) : Component
{
    public TimerDefinition? CurrentActiveTimer { get; private set; }

    public bool CountDownStarted { get; private set; }

    /// <summary>False while the current timer runs or is merely paused.</summary>
    public bool HasEnded { get; private set; }

    public float RemainingSeconds { get; private set; }

    public void StartTimer(string id)
    {
        CurrentActiveTimer = timers.FirstOrDefault(timer => timer.TimerID.SoftEqual(id));
        if (CurrentActiveTimer is null)
        {
            Log.Warn($"Timer not found: {id.ToID()}");
            return;
        }

        Log.Info($"Start Timer: {id.ToID()}");
        RemainingSeconds = CurrentActiveTimer.CountDownTime.TimeToSecond();
        (CountDownStarted, HasEnded) = (true, false);
    }

    public void PauseCurrentTimer(bool paused)
    {
        if (CurrentTimerFor("PauseCurrentTimer") is not { } timer)
            return;

        Log.Info($"PauseCurrentTimer, Current timer: {timer.TimerID}");
        CountDownStarted = !paused;
        HasEnded &= paused;
    }

    /// <summary>Stops the timer and runs its commands. It stays the current one.</summary>
    public void EndCurrentTimer()
    {
        if (CurrentTimerFor("EndCurrentTimer") is not { } timer)
            return;

        PauseCurrentTimer(true);
        HasEnded = true;
        var actions = timer.EndOfCountDownAction.StringToEventMessageList();
        Log.Info($"EndCurrentTimer, Current timer: {timer.TimerID}, Action counts: {actions.Count.ToText()}");
        Scene.SendList(actions);
    }

    protected override void OnUpdate()
    {
        if (CountDownStarted && CurrentActiveTimer is not null && (RemainingSeconds -= Time.RealDelta) <= 0)
            EndCurrentTimer();
    }

    TimerDefinition? CurrentTimerFor(string operation)
    {
        Log.Info(operation);
        if (CurrentActiveTimer is null)
            Log.Info("No Timer Presence");
        return CurrentActiveTimer;
    }
}
