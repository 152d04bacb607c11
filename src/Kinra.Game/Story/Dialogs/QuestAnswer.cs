using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>
/// The answer that the player has chosen, from the tap until its consequences have run. One that has a price waits in
/// between, until the purchase prompt hands it back.
/// </summary>
public sealed class QuestAnswer(CampaignOverlord game, QuestDisplay display, AnswerTimer timer) : Component
{
    Answer? waiting;

    /// <summary>Raised with the wording of each option that is chosen.</summary>
    public event Action<string>? Chosen;

    public bool CanChoose => display.IsAsking && !IsPaying;

    /// <summary>Whether the developers' shortcut past a quest is on offer.</summary>
    public bool MayForce => game.DebugMode;

    bool IsPaying => Scene.Find<IPurchasePrompt>() is { IsOpen: true };

    /// <summary>A purchase outside a quest, such as a haircut, starts an answer of its own.</summary>
    Answer Waiting => waiting ??= new Answer(Quest: null, Option: 0, []);

    /// <param name="index">The option's place in the quest, whether or not it is offered.</param>
    public void ChooseOption(int index)
    {
        if (!CanChoose || display.Sheet is not { Quest: var quest })
            return;

        timer.Stop();
        var option = quest.OptionList[index];
        var answer = waiting = new Answer(quest, index, [.. option.OptionConsequences]);
        Chosen?.Invoke(Scene.UpdateTextContent(Scene.Localize(option.OptionWording)));

        var price = answer.Consequences.Find(IsPrice);
        if (price is not null)
            AskPrice(answer, price);
        else
            Apply();
    }

    /// <summary>Answers as the timer would: with the first option, offered or not.</summary>
    public void ForceChooseOption()
    {
        if (MayForce)
            ChooseOption(0);
    }

    /// <summary>Adds a command to the end of the waiting answer.</summary>
    public void Append(EventMessage command) => Waiting.Consequences.Add(command);

    /// <summary>Ends the waiting answer with what the player has paid for, even if its list stops early.</summary>
    public void CompleteWith(EventMessage command) => Waiting.Completion.Add(command);

    public void Clear() => Waiting.Consequences.Clear();

    /// <summary>The price was not paid: the answer is dropped, and the player may choose again.</summary>
    public void Leave()
    {
        waiting = null;
        if (!display.IsAsking)
            return;

        timer.Resume();
        if (display.Sheet is { Options: [], Quest: var quest } && !timer.Timing)
            Dismiss(quest);
    }

    /// <summary>Applies the waiting answer, and only once.</summary>
    public void Apply()
    {
        if (waiting is not { } answer)
            return;

        waiting = null;
        var closesQuest = display.IsAsking && display.Sheet?.Quest == answer.Quest;
        if (closesQuest)
        {
            Close(answer.Quest!);
            ReportToCompetition(answer);
        }
        else if (display.IsBusy)
        {
            // Another quest has the player by now, and must not be taken for answered.
            RunConsequences(answer);
            return;
        }
        else
        {
            display.Release();
        }
        Conclude(answer);
    }

    /// <summary>Closes a quest that nothing can answer, as if by an answer without consequences.</summary>
    internal void Dismiss(QuestContainer quest)
    {
        Close(quest);
        Conclude(new Answer(quest, Option: 0, []));
    }

    static bool IsPrice(EventMessage command) =>
        command.EventType is "SPRICE" or "SETPRICE" or "TRIGGERFINANCING" or "CHECKCURRENTPAYMENT";

    void AskPrice(Answer answer, EventMessage price)
    {
        answer.Consequences.Remove(price);
        var asked = Scene.TrySendList([price]);
        if (!ReferenceEquals(waiting, answer) || IsPaying)
            return;

        if (asked)
        {
            Leave();
            return;
        }

        // A price that fails ends its list like any other command: nothing is given away, and the quest closes.
        Clear();
        Apply();
    }

    void Close(QuestContainer quest)
    {
        Scene.Get<QuestManager>().QuestLoaded(quest);
        display.Release();
    }

    void ReportToCompetition(Answer answer)
    {
        if (!game.CompetitionMode || Scene.Find<ICompetitionAnswers>() is not { } competition)
            return;

        competition.QuestionAnswered(answer.QuestID, answer.Option.ToText());
        if (answer.Consequences.Find(command => command.EventType is "ASCORE" or "ADDSCORE") is not { } score)
            return;

        Log.Info($"Ascore Check: Quest ID: {answer.QuestID}, Quest Option: {answer.Option}, "
            + $"Ascore: {score.EventValue}");
        competition.ShowVerdict(correct: score.EventValue.StringToInt() > 0);
    }

    void Conclude(Answer answer)
    {
        Scene.TrySend("EXITCURRENTBUILDING");
        Scene.TrySend("DESPAWNCURRENTTARGET");
        if (game.DebugMode)
        {
            answer.Consequences.ForEach(command => Log.Info($"Current Quest: {answer.QuestID}, "
                + $"Applied Option: {command.EventType}, Special value: {command.EventValue}"));
        }
        RunConsequences(answer);

        Scene.Send("QUESTPAUSEGAME", false);
        game.CoolDowns.RestartCoolDown();
        game.Gates.AllowQuest(true);
        game.CheckUrgentTag();
        Scene.TrySend("CHECKACHIEVEMENT");
    }

    void RunConsequences(Answer answer)
    {
        Scene.TrySendList(answer.Consequences);
        Scene.TrySendList(answer.Completion);
    }

    /// <param name="Consequences">A copy of the option's, which commands may add to.</param>
    sealed record Answer(QuestContainer? Quest, int Option, List<EventMessage> Consequences)
    {
        public List<EventMessage> Completion { get; } = [];

        public string QuestID => Quest?.QuestID ?? "";
    }
}
