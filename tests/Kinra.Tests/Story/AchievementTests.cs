/*
 * Follows goals from their table row through testing, announcement and reward to the achievement
 * app and the saved game. Start replaces the game's table with a few rows, and commands then set
 * tags, unlock goals and run CHECKACHIEVEMENT, which tests the unlocked ones. The manager
 * announces what it finds, the bubble on the phone counts it, and the inventory keeps a record for
 * each goal. The app reads those records when it opens, so its rows can lag behind a check.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Phone;
using Kinra.Game.Story;
using Kinra.Game.Story.Screens;
using Kinra.Tools.Playtest;
using static Kinra.Tests.Story.TestStory;

namespace Kinra.Tests.Story;

public class AchievementTests
{
    const string Header = "ID,Campaign,Wording,Conditions,Bar,Tag,Goal,Unlocked,Priority,Reward";

    /// <summary>
    /// Rows must follow the column order of Header. An empty Conditions cell makes a goal that
    /// holds at the first check, while a tag that is never set keeps a goal open.
    /// </summary>
    static Session Start(params string[] rows) =>
        TestGame.Start("ROD01_MainGame", ("AchievementDatabase.csv", string.Join('\n', [Header, .. rows])));

    static AchievementManager Manager(Session game) => game.Scene.Get<AchievementManager>();

    static AchievementContainer Record(Session game, string id) =>
        game.Scene.Get<AchievementInventory>().FindAchievement(id) ?? throw new KeyNotFoundException(id);

    /// <summary>
    /// The list goes on growing after it is returned, but it misses whatever was announced before
    /// this call.
    /// </summary>
    static List<string> Announcements(Session game)
    {
        List<string> heard = [];
        Manager(game).Announced += heard.Add;
        return heard;
    }

    /// <summary>The phone's badge on the achievement app, as it stands when asked.</summary>
    static Func<int> Badges(Session game)
    {
        var badge = game.Scene.Get<AmountBubbleSystem>().FindBubble(AchievementManager.BadgeID)!;
        return () => badge.Amount;
    }

    [Theory]
    [InlineData(" 1 ,\" Rows are trimmed \"", true)]
    [InlineData("2,Another campaign's", false)]
    public void TheTableKeepsTheRunningCampaignsRows(string cells, bool kept)
    {
        using var game = Start($"ONE,{cells},,no,,,yes,1,AFL:1");

        Assert.Equal(kept, game.Scene.Get<AchievementDB>().FindAchievementData("ONE") is { Content: "Rows are trimmed" });
    }

    [Fact]
    public void ARowReadsItsCellsAndEveryRewardCell()
    {
        // The ID and the progress tag lose quotes and all blanks and become capitals, so "saved
        // 100" turns into SAVED100; the wording is just trimmed. Reward cells run from the tenth
        // to the end of the row, and an empty one is kept as an empty string.
        var row = new TableRow(["\" goal a \"", "1", " Wording ", "CTAG:A; ctag:b", "yes", "saved 100", "100", "yes", "5", "afl:1", "apm:2", ""], "t", 2);

        var definition = AchievementData.ReadAchievement(row)!;

        Assert.Equal(("GOALA", "Wording", "SAVED100", 100f, 5), (definition.AchievementID, definition.Content,
            definition.ProgressTag, definition.ProgressDenominator, definition.PriorityLevel));
        Assert.True(definition.HasProgressBar && definition.DefaultUnlocked);
        Assert.Equal(["CTAG:A", "CTAG:B"], definition.Conditions.Select(command => $"{command.Keyword}:{command.Value}"));
        Assert.Equal(["AFL:1", "APM:2", ""], definition.RewardCommandList);
        // An ID that is empty once quotes and blanks are gone makes the row no goal at all.
        Assert.Null(AchievementData.ReadAchievement(new TableRow([" \"\" ", "1", "", "", "", "", "", "", ""], "t", 3)));
    }

    [Fact]
    public void AGoalThatHoldsIsAnnouncedAndRewardedOnceThoughItHoldsAgain()
    {
        using var game = Start("FREE,1,Nothing to it,,no,,,yes,1,AFL:2; ATAG:REWARDED", "LATER,1,Earn it,CTAG:EARNED,no,,,yes,1,APM:1");
        var (heard, badges) = (Announcements(game), Badges(game));

        game.Play("do CHECKACHIEVEMENT");
        Assert.Equal(["Nothing to it"], heard);
        Assert.Equal(1, badges());
        game.Play("wait 3\nexpect GETFINLIT = 2\nexpect CTAG:REWARDED = TRUE");

        // EARNED is set, removed and set again with a check after each step. LATER is therefore
        // announced twice and counted twice on the badge, while FREE, which held all along, is not
        // repeated.
        game.Play("do ATAG:EARNED; CHECKACHIEVEMENT; RTAG:EARNED; CHECKACHIEVEMENT; ATAG:EARNED; CHECKACHIEVEMENT");

        Assert.Equal(["Nothing to it", "Earn it", "Earn it"], heard);
        Assert.Equal(3, badges());
        Assert.True(Record(game, "LATER").Achieved);
        // The rewards were paid once: literacy is still 2 from FREE, and the second announcement
        // of LATER added no further mood.
        game.Play("wait 3\nexpect GETFINLIT = 2\nexpect GETPMOOD = 66");
    }

    [Fact]
    public void ALockedGoalIsNotTestedUntilItIsUnlockedAndIsAnnouncedAsATaskOnce()
    {
        // The conditions serve as probes. ATAG sets its tag when it is evaluated, so TESTED shows
        // that testing began and PAST_FALSE would show that it went on beyond the false
        // CTAG:NEVER.
        using var game = Start("HIDDEN,1,Hidden goal,ATAG:TESTED; CTAG:NEVER; ATAG:PAST_FALSE,no,,,no,1,");
        var (heard, badges) = (Announcements(game), Badges(game));

        game.Play("do CHECKACHIEVEMENT\nexpect CTAG:TESTED = FALSE");
        // IDs are found in any case, and unlocking the same goal again adds neither a notice nor a
        // badge.
        game.Play("do UNLOCKACHIEVEMENT:hidden; UNLOCKACHIEVEMENT:HIDDEN; CHECKACHIEVEMENT");

        game.Play("expect CTAG:TESTED = TRUE\nexpect CTAG:PAST_FALSE = FALSE");
        Assert.Equal(["NEW TASK: Hidden goal"], heard);
        Assert.Equal(1, badges());
        Assert.False(Record(game, "HIDDEN").Achieved);
    }

    [Fact]
    public void AGoalReachedBeforeItIsGivenIsAnnouncedAsReachedNotAsATask()
    {
        using var game = Start("JOB,1,Get a job,CTAG:HIRED,no,,,no,1,APM:3");
        var (heard, badges) = (Announcements(game), Badges(game));

        // The first check passes over the goal because it is locked, although its condition
        // already holds. After unlocking, the single announcement lacks the NEW TASK prefix.
        game.Play("do ATAG:HIRED; CHECKACHIEVEMENT; UNLOCKACHIEVEMENT:JOB; CHECKACHIEVEMENT");

        Assert.Equal(["Get a job"], heard);
        Assert.Equal(1, badges());
        Assert.True(Record(game, "JOB").Achieved);
    }

    [Fact]
    public void TheFeaturedGoalIsTheNextToDoAsTheAppOpens()
    {
        // A has the highest priority of the unlocked goals and is featured first; C is locked and
        // does not come up.
        using var game = Start("A,1,First,CTAG:A,no,,,yes,9,", "B,1,Second,CTAG:B,no,,,yes,5,", "C,1,Locked,,no,,,no,1,");
        var app = game.Scene.Get<AchievementDisplayManager>();
        Assert.Equal("First", app.FeaturedText);

        game.Play("do ATAG:A; CHECKACHIEVEMENT");
        app.ShowAchievementAppDirectly();
        Assert.Equal("Second", app.FeaturedText);
        app.HideAchievementAppDirectly();

        // B now holds and A no longer does, so A is the goal to do again. The app was closed
        // before this because the featured goal is chosen as it opens.
        game.Play("do ATAG:B; CHECKACHIEVEMENT; RTAG:A; CHECKACHIEVEMENT\nwait 1");
        app.ShowAchievementAppDirectly();
        Assert.Equal("First", app.FeaturedText);
    }

    [Fact]
    public void ANoticeWaitsForTheDialogOverItAndATipForTheNoticeOrAListOpenedOverIt()
    {
        using var game = TestGame.Start("ROD01_MainGame",
            ("AchievementDatabase.csv", string.Join('\n', Header, "GOAL,1,Save a little,CTAG:NEVER,no,,,no,1,")),
            ("QuestContent.csv", Table(Quest("Q", "CTAG:UGT_Q"))));

        // The dialog is open while both the notice and the tip are asked for. Four seconds would
        // be enough for them to come and go, so what appears after the tap must have been waiting.
        game.Play("do ATAG:UGT_Q\nsee Text of Q\ndo UNLOCKACHIEVEMENT:GOAL; SHOWTUTTIP:PLAN_02\nwait 4");
        Assert.False(game.Scene.Canvas.FindView("TipBar")!.IsShown);
        game.Play("tap Fine");

        game.Play("see NEW TASK: Save a little\nunseen Plumb & Pip\nwait 4\nsee Plumb & Pip\nunseen NEW TASK");
        // The transport list covers the tip, which is put aside and returns when the list is
        // closed.
        game.Play("do UNLOCKTRANSPORTSYSTEM:TRUE\ntap Transport\nsee On foot\nunseen Plumb & Pip\nkey Escape\nsee Plumb & Pip");
    }

    [Fact]
    public void TheAppListsGivenGoalsAndClearsTheBadge()
    {
        using var game = Start("A,1,First,,no,,,yes,0,AFL:1", "B,1,Second,CTAG:NEVER,no,,,yes,5,", "C,1,Locked,,no,,,no,5,");
        var badges = Badges(game);
        var app = game.Scene.Get<AchievementDisplayManager>();
        game.Play("do CHECKACHIEVEMENT; UNLOCKACHIEVEMENT:NOSUCH");

        // The check has already reached A, but the rows are not refreshed until the app opens. The
        // unknown ID in the command before is passed over without stopping the script.
        Assert.DoesNotContain(app.Rows, row => row.Achieved);
        app.ShowAchievementAppDirectly();

        Assert.Equal(0, badges());
        Assert.Equal([("First", true), ("Second", false)], app.Rows.Select(row => (row.Title, row.Achieved)));
        Assert.Equal("Second", app.FeaturedText);
        game.Play("see Received: +1 Literacy");
    }

    [Fact]
    public void ASavedGameTakesUpNewGoalsAndPassesOverDroppedOnes()
    {
        // Saves and tables lie in separate file systems that both outlive the restart, so the
        // table can change beneath an existing save.
        var data = new MemoryFileSystem();
        var tables = new MemoryFileSystem();
        // Hides the Table imported from TestStory within this test, and replaces the whole file at
        // each call.
        void Table(params string[] rows) => tables.Replace("AchievementDatabase.csv", string.Join('\n', [Header, .. rows]));
        Table("OLD,1,Old goal,CTAG:NEVER,no,,,yes,1,", "OWED,1,Owed goal,CTAG:NEVER,no,,,yes,1,AFL:3");
        using var game = new Session(new PlaytestOptions { Tables = tables, Data = data });
        game.Play("scene ROD01_MainGame\ndo CHECKACHIEVEMENT; SAVEGAME\nwait 3");
        Assert.False(Record(game, "OLD").Achieved);

        Table("OWED,1,Owed goal,,no,,,yes,1,AFL:3", "NEW,1,New goal,CTAG:NEVER,no,,,yes,1,");
        // Set directly on the record, so nothing is announced or paid. The save then holds a goal
        // that was reached but whose reward is still owed.
        Record(game, "OWED").Achieved = true;
        game.Play("do SAVEGAME\nwait 3\nrestart\nscene ROD01_MainGame");
        var heard = Announcements(game);
        var app = game.Scene.Get<AchievementDisplayManager>();

        // The inventory keeps the record of the dropped goal, while the app lists just those goals
        // the table still has.
        Assert.Equal(["OLD", "OWED", "NEW"], game.Scene.Get<AchievementInventory>().Achievements.Select(record => record.AchievementID));
        Assert.Equal(["Owed goal", "New goal"], app.Rows.Select(row => row.Title));
        // OWED has no conditions any more and would hold, but it was loaded as achieved, so the
        // check neither announces nor pays it.
        game.Play("do CHECKACHIEVEMENT\nwait 3\nexpect GETFINLIT = 0");
        Assert.Empty(heard);

        // NEW is not achieved and gives nothing. OWED pays its 3 at the first call and nothing at
        // the second, which makes 3 in all.
        app.TakeReward(Record(game, "NEW"));
        app.TakeReward(Record(game, "OWED"));
        app.TakeReward(Record(game, "OWED"));
        game.Play("wait 3\nexpect GETFINLIT = 3");
    }
}
