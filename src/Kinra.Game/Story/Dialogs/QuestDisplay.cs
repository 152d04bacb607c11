using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>Puts a chosen quest before the player: its cut scene, its small talk, and then its dialog.</summary>
public sealed class QuestDisplay(IReadOnlyList<QuestDialog> dialogs, ChitChatBank chitChat) : Component
{
    static readonly string[] PlayerLocks = ["LOCKCHARACTER", "LOCKCHARACTERTRIGGER", "LOCKCHARACTERCONTROL"];

    readonly Queue<string> smallTalk = new();
    Sequence? loading;

    /// <summary>The quest that holds the player, from its loading to its answer.</summary>
    QuestSheet? loaded;

    /// <summary>Raised as a dialog appears, with whether it takes the place of one that stayed open.</summary>
    public event Action<QuestDialog, bool>? Opened;

    public event Action<QuestDialog>? Closed;

    /// <summary>What is on screen. In a dialog that stays open, it outlasts its answer.</summary>
    public QuestSheet? Sheet { get; private set; }

    /// <summary>The line of small talk that is shown in place of the quest.</summary>
    public string? ChatLine => smallTalk.TryPeek(out var line) ? line : null;

    /// <summary>Whether the sheet's options are there to be chosen.</summary>
    public bool IsAsking => Sheet is not null && ReferenceEquals(Sheet, loaded) && ChatLine is null;

    /// <summary>Whether a quest is on its way to the screen or waits for its answer.</summary>
    public bool IsBusy => loaded is not null || loading is not null;

    QuestSheets Sheets => field ??= new QuestSheets(Scene);

    AnswerTimer Timer => Scene.Get<AnswerTimer>();

    /// <param name="delay">Engine seconds to wait first.</param>
    public void LoadQuest(QuestContainer quest, float delay)
    {
        if (Scene.Get<CampaignOverlord>().DebugMode)
            Log.Info($"Load Quest: {quest.QuestID}");

        loading?.Stop();
        loading = Run(async () =>
        {
            await Wait.Scaled(delay);
            loading = null;
            Load(quest);
        });
    }

    /// <summary>Goes on to the next line of small talk, and after the last to the quest.</summary>
    public void NextChat()
    {
        if (smallTalk.TryDequeue(out _) && ChatLine is null)
            Ask();
    }

    /// <summary>A quest that is hidden unanswered lets go of the player, since nothing can answer it now.</summary>
    public void HideAllUI()
    {
        if (Sheet is not null && ReferenceEquals(Sheet, loaded))
        {
            Release();
            Scene.Send("QUESTPAUSEGAME", false);
        }
        Hide();
    }

    /// <summary>Frees the player, and closes the dialog unless it is one that stays open.</summary>
    internal void Release()
    {
        loaded = null;
        Timer.Stop();
        LockPlayer(false);
        if (Sheet is { Dialog.StaysOpen: false })
            Hide();
    }

    protected override void OnStart() => Scene.Find<ILocalizer>()?.LanguageChanged += Localize;

    protected override void OnSceneClosing() => Scene.Find<ILocalizer>()?.LanguageChanged -= Localize;

    void Load(QuestContainer quest)
    {
        Timer.Stop();
        LockPlayer(true);
        if (quest.PauseGame)
            Scene.Send("QUESTPAUSEGAME", true);

        Sheets.ChooseProvider(quest);
        loaded = Sheets.Fill(quest, FindDialog(quest.UI_ID));
        if (quest.QuestCutSceneID is not ("" or "NA") && Scene.Find<CutSceneDB>() is { } cutScenes)
            cutScenes.LoadCutScene(quest.QuestCutSceneID, then: () => Open(quest));
        else
            Open(quest);
    }

    QuestDialog FindDialog(string id)
    {
        if (dialogs.FirstOrDefault(dialog => dialog.UIID == id) is { } named)
            return named;

        Log.Error($"UI Not Found: {id}");
        return dialogs.First(dialog => dialog.UIID == QuestDialog.FallbackID);
    }

    void Open(QuestContainer quest)
    {
        if (loaded?.Quest != quest)
            return;

        if (quest.OptionList.Count == 0 || (loaded.Options.Count == 0 && AnswerTimer.SecondsFor(loaded) == 0))
        {
            Log.Warn($"The quest {quest.QuestID} offers no answer, and is closed.");
            Scene.Get<QuestAnswer>().Dismiss(quest);
            return;
        }

        var atOnce = Sheet is not null;
        Hide();
        Sheet = loaded;
        if (Sheet.Dialog.ChitChat)
            Array.ForEach(chitChat.GetChitChat(App.Random), smallTalk.Enqueue);
        else
            Ask();
        Opened?.Invoke(Sheet.Dialog, atOnce);
    }

    void Ask()
    {
        Timer.Start(Sheet!);
        if (Sheet!.Quest.QuestBGMID != "")
            Scene.TrySend("PLAYBGM", Sheet.Quest.QuestBGMID);
    }

    void Hide()
    {
        smallTalk.Clear();
        if (Sheet is not { } shown)
            return;

        Sheet = null;
        Closed?.Invoke(shown.Dialog);
    }

    void Localize()
    {
        if (loaded is null)
            return;

        var isShown = ReferenceEquals(Sheet, loaded);
        loaded = Sheets.Fill(loaded.Quest, loaded.Dialog);
        if (isShown)
            Sheet = loaded;
    }

    void LockPlayer(bool locked)
    {
        foreach (var keyword in PlayerLocks)
            Scene.TrySend(keyword, locked.ToString());
    }
}
