/*
 * Wires campaigns, events, quests, school and work, the season report, achievements and tips. Add
 * creates the components at once and spreads their work over the boot's steps: the campaign table
 * is read, a campaign is chosen, the quest and event tables follow, and the merged campaign is
 * read before a saved state is loaded. RunningCampaign is the shared object here, passed to the
 * event and quest managers. The two helpers called at the end add the parts that don't need it,
 * and AddWorldTutorial runs only in the tutorial.
 */
using Kinra.Game.Core;
using Kinra.Game.Shell;
using Kinra.Game.Story;
using Kinra.Game.Story.Screens;
using Kinra.Game.Town;

namespace Kinra.Game.Scenes;

/// <summary>Puts campaigns, events, quests and the rest of the story into a game scene.</summary>
static class StoryWiring
{
    /// <summary>
    /// Must equal the name under which KinraGame defines the story scene, as the world tutorial
    /// loads it by this name.
    /// </summary>
    const string MainGameScene = "ROD01_MainGame";

    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
        var content = scene.App.Resources;
        var campaigns = scene.Add(
            new CampaignDatabase(content.ReadJson<CampaignDefinition[]>(CampaignDefinition.Path)));
        // One object takes part in three steps: it chooses the campaign, reads it and loads the
        // state file. SaveSteps names the same class for writing that file.
        var running = scene.Add(new RunningCampaign(game, campaigns));
        boot.On(BootStep.CampaignTable, campaigns.InitiateAllDB);
        boot.On(BootStep.ChooseCampaign, running.ChooseCampaign);
        boot.On(BootStep.QuestTable, scene.Add(new QuestDBManager()).Initiation);
        boot.On(BootStep.EventTable, scene.Add(new EventDBManager()).Initiation);
        boot.On(BootStep.MergeCampaigns, campaigns.FinalizeDB);
        boot.On(BootStep.ReadCampaign, running.ReadCampaign);
        boot.On(BootStep.StateFile, running.Load);
        // Patch and SortEvent share one step. Keep the patches registered ahead of the sort, which
        // is also the order that BootStep describes.
        boot.On(BootStep.EventPatches, scene.Add(new EventPatchManager(game, running)).Patch);
        boot.On(BootStep.EventPatches, scene.Add(new EventManager(game, running)).SortEvent);

        scene.Add(new QuestManager(game, running));
        scene.Add(new BlackOutEventManager(content.ReadJson<BlackOutEventContainer[]>(BlackOutEventManager.Path)));

        var display = scene.Add(new QuestDisplay(
            content.ReadJson<QuestDialog[]>(QuestDialog.Path), content.ReadJson<ChitChatBank>(ChitChatBank.Path)));
        // The answer and the countdown get the same timer, so the time on display and the time
        // that the answer works with can't drift apart.
        var timer = scene.Add(new AnswerTimer());
        var answer = scene.Add(new QuestAnswer(game, display, timer));
        var (countdown, echo) = (scene.Add(new Countdown(timer)), scene.Add(new AnswerEcho(display, answer)));
        scene.Add(new QuestScreen(display, new QuestParts(display, answer, countdown, echo)));

        AddSchoolWorkAndSeasons(scene);
        AddProgress(scene, game, boot);
    }

    /// <summary>School and work, chapter cards, the season report and the player's profile.</summary>
    static void AddSchoolWorkAndSeasons(Scene scene)
    {
        var content = scene.App.Resources;
        scene.Add(new StudyManager());
        scene.Add(new WorkManager(content.ReadJson<WorkPlaceNameContainer[]>(WorkPlaceNameContainer.Path)));
        var chapters = scene.Add(new ChapterDisplay(content.ReadJson<ChapterContainer[]>(ChapterDisplay.Path)));
        scene.Add(new ChapterCard(chapters));

        var profile = scene.Add(new PlayerProfile(content.ReadJson<ProfileSettings>(ProfileSettings.Path)));
        var report = scene.Add(new ReportDisplay(content.ReadJson<ReportSettings>(ReportSettings.Path)));
        // BudgetDiary looks up the BudgetManager each time it is read, so it can be added here
        // although MoneyWiring adds that manager only later.
        scene.Add(new BudgetDiary());
        scene.Add(new ReportScreen(report, scene.Add(new ReportChartManager()), profile));
        scene.Add(new ProfileScreen(profile));
    }

    /// <summary>Achievements, tutorials and the prompts that the story brings up.</summary>
    static void AddProgress(Scene scene, CampaignOverlord game, Boot boot)
    {
        var table = scene.Add(new AchievementDB(game));
        var inventory = scene.Add(new AchievementInventory(table));
        var achievements = scene.Add(new AchievementManager(inventory));
        var app = scene.Add(new AchievementDisplayManager(inventory, achievements));
        scene.Add(new AchievementPopup(achievements));
        // The three handlers follow the chain of constructors: the inventory takes the table, and
        // the app takes the inventory.
        boot.On(BootStep.Achievements, table.Initiation);
        boot.On(BootStep.Achievements, inventory.Initiation);
        boot.On(BootStep.Achievements, app.Initiation);

        var screenshots = scene.Add(new ScreenShotManager());
        scene.Add(new ScreenShotDisplay(screenshots));
        boot.On(BootStep.ScreenshotPrompts, screenshots.Initiation);
        var ratings = scene.Add(new RatingSystem());
        scene.Add(new ReviewPrompt(ratings));
        // In a custom game the rating system and its prompt exist, but Initiate is not registered
        // for them.
        if (!game.CustomMode)
            boot.On(BootStep.ReviewPrompt, ratings.Initiate);

        var tips = scene.Add(new DynamicTutorialManager());
        scene.Add(new TipBar(tips));
        boot.On(BootStep.TutorialTips, tips.Initiate);
        if (game.TutorialMode)
            AddWorldTutorial(scene, boot);
    }

    /// <summary>The stages of week 0, and the way out of them into the year.</summary>
    static void AddWorldTutorial(Scene scene, Boot boot)
    {
        var script = scene.App.Resources.ReadJson<TutorialScript>(TutorialScript.Path);
        // The tutorial gets its way out as a callback, so the loader is looked up only when the
        // callback runs, and nothing happens if the scene has none.
        var tutorial = scene.Add(new WorldTutorialManager(
            script.Stages, () => scene.Find<AnimAsyncSceneLoader>()?.LoadScene(MainGameScene)));
        var skipper = scene.Add(new TutorialSkipper(tutorial, script.SkipPresses));
        scene.Add(new TutorialCard(tutorial, skipper));
        boot.On(BootStep.Start, () => tutorial.LoadTut(0));
        // The subscription waits for the Start step because TownWiring, which adds the
        // CameraFollowLock, runs after StoryWiring. Looked up during wiring, the lock would be
        // missing and the skipper would never hear of a press.
        boot.On(BootStep.Start, () =>
        {
            if (scene.Find<CameraFollowLock>() is { } cameras)
                cameras.FollowPressed += skipper.CameraFollowOnClick;
        });
    }
}
