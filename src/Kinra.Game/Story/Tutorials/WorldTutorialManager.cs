using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Story;

/// <summary>
/// Runs the world tutorial stage by stage. A stage plays its cues from the start each time that it is loaded; content
/// moves on with "TUTN" when the player has done what the stage asks.
/// </summary>
/// <param name="leave">Goes on to the game once the tutorial has ended and its saves are written.</param>
public sealed class WorldTutorialManager(IReadOnlyList<TutorialStage> stages, Action leave) : Component, ISavingLock
{
    const int SavingAmount = 30;

    Sequence? playing;
    IReadOnlyList<EventMessage>? doneWhen;

    public int TutorialStageID { get; private set; }

    public int StageCount => stages.Count;

    /// <summary>The tutorial's own tip, in the player's language.</summary>
    public string TipText { get; private set; } = "";

    /// <summary>Whether the bank's saving button may be pressed: only for the amount that the tutorial asks for.</summary>
    public bool SavingButtonEnabled { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>Makes stage n current and plays it from its start. A number outside the stages changes nothing.</summary>
    public void LoadTut(int stage)
    {
        if (stage < 0 || stage >= stages.Count)
            return;

        TutorialStageID = stage;
        doneWhen = stages[stage].DoneWhen?.StringToEventMessageList();
        playing?.Stop();
        playing = Run(() => Play(stages[stage]));
    }

    public void NextTut()
    {
        if (TutorialStageID < stages.Count - 1)
            LoadTut(TutorialStageID + 1);
    }

    /// <summary>Goes back one stage, but never to the first, which only a load by number reaches.</summary>
    public void PreviousTut()
    {
        if (TutorialStageID >= 2)
            LoadTut(TutorialStageID - 1);
    }

    public void ReplayTut() => LoadTut(TutorialStageID);

    /// <summary>A stage's signal that it is done, which counts only while it is the current one.</summary>
    public void TutorialCheck(int stage)
    {
        if (stage == TutorialStageID)
            NextTut();
    }

    /// <summary>A tap on a control of the scene, which ends the current stage if the stage waits for it.</summary>
    public void ControlTapped(string name)
    {
        if (stages.ElementAtOrDefault(TutorialStageID)?.DoneOn?.Contains(name) is true)
            TutorialCheck(TutorialStageID);
    }

    /// <summary>The player may do what a stage asks by any road, and even before it asks; it is noticed either way.</summary>
    protected override void OnUpdate()
    {
        if (doneWhen is { Count: > 0 } conditions && !HasEnded && Scene.TrySendList(conditions))
            TutorialCheck(TutorialStageID);
    }

    public void DisplayTutorialTipText(string text) =>
        TipText = Scene.Localize(text) is { Length: > 0 } localized ? localized : text;

    public void TeleportCharacter(string place) => Scene.Send("TP", place);

    /// <summary>Unlocks the saving button for the whole number 30, however it is written, and locks it for any other text.</summary>
    public void TutorialSavingLock(string amount) => SavingButtonEnabled = amount.StringToInt() == SavingAmount;

    public bool AllowsSaving(string amount)
    {
        TutorialSavingLock(amount);
        return SavingButtonEnabled;
    }

    public void ApplyCommand(string commands) => Scene.TrySendList(commands.StringToEventMessageList());

    /// <summary>
    /// Skips to the first morning of the year, saves, and keeps that save as the first checkpoint. Only once: a second
    /// end, a tap while the saves run, would skip the first week too.
    /// </summary>
    public void EndTut()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        Scene.Send("SKIPTOWEEKTIME", "0600");
        Scene.Send("SAVEGAME");
        Scene.Find<SaveLoadManager>()?.EndTutorial();
        Run(async () =>
        {
            await Wait.Until(() => Scene.Find<SaveLoadManager>() is not { Saving: true });
            leave();
        });
    }

    async Task Play(TutorialStage stage)
    {
        var start = Time.RealElapsed;
        foreach (var cue in stage.Cues.OrderBy(cue => cue.At))
        {
            await Wait.Real((float)(start + cue.At - Time.RealElapsed));
            Apply(cue);
        }
    }

    void Apply(TutorialCue cue)
    {
        if (cue.Tip is { } tip)
            DisplayTutorialTipText(tip);
        if (cue.Teleport is { } place)
            TeleportCharacter(place);
        if (cue.SavingLock is { } amount)
            TutorialSavingLock(amount);
        if (cue.Commands is { } commands)
            ApplyCommand(commands);
        if (cue.End)
            EndTut();
    }
}
