using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>The countdown of a timed quest. It runs in real time, so that pausing the game does not slow it.</summary>
public sealed class AnswerTimer : Component
{
    float warningTime;

    /// <summary>Raised once, as the time left falls to the dialog's warning time.</summary>
    public event Action? Warned;

    /// <summary>Whether the countdown runs. It is held while an answer waits for its payment.</summary>
    public bool Timing { get; private set; }

    public float QuestTimeMax { get; private set; }

    /// <summary>The seconds left.</summary>
    public float QuestTime { get; private set; }

    public bool IsRunningOut => QuestTime <= warningTime;

    bool IsHeld => Scene.Get<PauseGameManager>()[PauseFlag.Menu] || Scene.Find<IPurchasePrompt>() is { IsOpen: true };

    /// <summary>The seconds that a quest allows in a dialog; 0 is no limit.</summary>
    public static float SecondsFor(QuestSheet sheet) =>
        sheet.Dialog.Timer == TimerForm.None ? 0 : Math.Max(sheet.Quest.QuestTimer, 0);

    public void Start(QuestSheet sheet)
    {
        QuestTime = QuestTimeMax = SecondsFor(sheet);
        warningTime = sheet.Dialog.WarningTime;
        Resume();
    }

    public void Stop() => Timing = false;

    /// <summary>Time that has run out stays out, or a price that cannot be paid would be asked for ever.</summary>
    public void Resume() => Timing = QuestTime > 0;

    protected override void OnUpdate()
    {
        if (!Timing || IsHeld)
            return;

        var wasRunningOut = IsRunningOut;
        QuestTime = Math.Max(QuestTime - Time.RealDelta, 0);
        if (IsRunningOut && !wasRunningOut)
            Warned?.Invoke();

        if (QuestTime == 0)
        {
            Stop();
            Scene.Get<QuestAnswer>().ChooseOption(0);
        }
    }
}
