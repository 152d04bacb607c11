using Kinra.Game.Core;
using Kinra.Game.Save;
using static Kinra.Game.Scenes.BootStep;

namespace Kinra.Game.Scenes;

/// <summary>Brings a game scene's managers up in order, spread over a few seconds behind the loading quote.</summary>
public sealed class Boot : Component, ISceneStartup
{
    /// <summary>The budget is the player's own notebook: a fault in it must not keep the story from starting.</summary>
    static readonly BootStep[] MayFail = [Budget];

    readonly List<(BootStep Step, Action Work)> work = [];

    /// <summary>Raised when a step has failed. Play never begins in this scene.</summary>
    public event Action<Exception>? Failed;

    /// <summary>Which road the boot takes. Known from <see cref="QuestTable"/> on.</summary>
    public bool ContinuesSave { get; private set; }

    public bool IsFinished { get; private set; }

    public Exception? Failure { get; private set; }

    SaveLoadManager Saves => Scene.Get<SaveLoadManager>();

    /// <summary>Adds work to a step. A step to which nothing was added, since the scene lacks its manager, is skipped.</summary>
    public void On(BootStep step, Action action) => work.Add((step, action));

    /// <summary>Ends the boot, or keeps it from beginning.</summary>
    public void Fail(Exception failure)
    {
        Failure = failure;
        Log.Error("The game cannot be started", failure);
        Failed?.Invoke(failure);
    }

    protected override void OnStart() => Run(async () =>
    {
        try
        {
            if (Failure is null)
                await ReadDB();
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
        IsFinished = true;
    });

    async Task ReadDB()
    {
        await Do(SavePaths).Then(1);
        await Do(ImageTable).Then(0.1f);
        await Do(SoundTable).Then(0.1f);
        await Do(ItemTable).Then(0.1f);
        await Do(CampaignTable).Then(0.05f);
        await Do(TutorialTips).Then(0.05f);

        Do(ChooseCampaign, CampaignFolder);
        var custom = Scene.Get<CampaignOverlord>().CustomMode;
        if (!custom && !Saves.CanContinue && Saves.Tree.HoldsSave(Saves.Tree.CurrentLoadGameID))
            throw new SaveFileException("The save has lost its state file.");
        ContinuesSave = !custom && Saves.CanContinue;
        await Do(QuestTable).Then(0.11f);
        if (ContinuesSave)
        {
            await Do(MergeCampaigns).Then(0.11f);
            await Do(ReadCampaign).Then(0.05f);
            await Do(StateFile).Then(0.05f);
        }
        else
        {
            await Do(EventTable).Then(0.11f);
            await Do(MergeCampaigns).Then(0.05f);
            await Do(ReadCampaign).Then(0.05f);
        }
        await Do(HandOverCampaign).Then(0.05f);
        await Do(SnapClock).Then(0.11f);

        await Do(Financing, ScreenshotPrompts).Then(0.11f);
        await Do(EventPatches).Then(0.05f);
        await Do(Banking, MoodBoosts).Then(0.05f);
        await Do(Search, Car).Then(0.05f);
        await Do(Badges, Achievements, Portraits, Budget).Then(0.05f);
        await Do(RandomPortraitItems, Locations, Pedestrians).Then(0.05f);
        await Do(ReviewPrompt, KinraRank, BadgeCounts, BootStep.Stats).Then(0.11f);
        Do(Transport, PlayerPortrait, PlayerSpeed, PlayTimeLimit, AllowSaving, Start);
    }

    Boot Do(params BootStep[] steps)
    {
        foreach (var (step, action) in steps.SelectMany(step => work.Where(entry => entry.Step == step)))
        {
            if (MayFail.Contains(step))
                TryRun(step, action);
            else
                action();
            if (Saves.LoadFailed)
                throw new SaveFileException("A file of the save cannot be read.") { Blocked = Saves.LoadBlocked };
        }
        return this;
    }

    void TryRun(BootStep step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Log.Error($"The boot goes on without its step {step}", failure);
        }
    }

    Pause Then(float engineSeconds) => Wait.Scaled(engineSeconds);
}
