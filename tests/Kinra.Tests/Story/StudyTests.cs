/*
 * Checks how studying earns points, how exams turn them into grades, and what comes of skipping
 * class. Most tests use a bare scene with a StudyManager and three black-outs that only count
 * their runs, so points and black-outs can be read back as tags. There are two totals, one for the
 * term and one for the year; both grow together, but an exam clears only the first. The last test
 * plays the real game to see a quest that depends on tags.
 */
using Kinra.Game.Core;
using Kinra.Game.Story;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Story;

public class StudyTests
{
    /// <summary>Each black-out counts itself, so that a test sees which ran.</summary>
    static TestScene Start() => TestGame.Bare((scene, _, _) =>
    {
        scene.Add(new StudyManager());
        // HomeStudy is in mixed case on purpose: its counter is read back as HOMESTUDY, so both
        // the lookup and the tag must ignore case.
        string[] blackOuts = ["SCHOOLSTUDY", "SCHOOLEXAM", "HomeStudy"];
        scene.Add(new BlackOutEventManager(
            [.. blackOuts.Select(id => new BlackOutEventContainer(id, $"UTAG:{id},1,1"))]));
    });

    static string Send(TestScene test, string keyword, string value = "") => test.Scene.Send(keyword, value);

    /// <summary>The term's points, the year's, and how often the black-out of that name ran.</summary>
    static (string, string, string) Study(TestScene test, string blackOut) =>
        (Tag(test, "STUDYPROGRESS"), Tag(test, "CUMULATIVESTUDYPROGRESS"), Tag(test, blackOut));

    static string Tag(TestScene test, string name) => Send(test, "GETTAGVALUE", name);

    [Fact]
    public void SchoolAndHomeworkAddToTheTermAndTheYear()
    {
        using var test = Start();

        Send(test, "STARTSCHOOL");
        Assert.Equal(("18", "18", "1"), Study(test, "SCHOOLSTUDY"));

        Send(test, "STUDYATHOME");
        Send(test, "ADDSTUDYPROGRESS", "-4.5");
        // School gave 18 and homework adds 1; less 4.5 that makes 14.5 in both totals, so points
        // can also be taken away.
        Assert.Equal(("14.5", "14.5", "1"), Study(test, "HOMESTUDY"));
    }

    [Theory]
    [InlineData("TAKEMIDTERM", "STUDYPROGRESS", 100, "UGT_MIDTERMRESULT_D", "UGT_MIDTERMRESULT_C")]
    [InlineData("TAKEMIDTERM", "STUDYPROGRESS", 0, "UGT_MIDTERMRESULT_F", "UGT_MIDTERMRESULT_F")]
    [InlineData("STARTSAT", "CUMULATIVESTUDYPROGRESS", 800, "UGT_COLLEGEEXAMRESULT_B", "UGT_COLLEGEEXAMRESULT_A")]
    public void AnExamGradesThePointsWithinItsRandomRange(
        string exam, string points, int progress, string low, string high)
    {
        using var test = Start();
        HashSet<string> grades = [];
        // The grade has a random part, so the exam is sat 40 times to meet both ends of its range.
        // Comparing the whole set also fails the test if any other grade turns up.
        for (var sitting = 0; sitting < 40; sitting++)
        {
            // Each exam sets the term's points to 0, so they must be put back before every
            // sitting.
            Send(test, "SETTAGVALUE", $"{points},{progress}");
            Send(test, exam);
            var game = test.Scene.Get<CampaignOverlord>();
            // Single also checks that an exam leaves exactly one result, and removing it below
            // keeps the next sitting's result from being the second.
            var result = game.Tags.GetTagNames().Single(name => name.Contains("RESULT_", StringComparison.Ordinal));
            grades.Add(result);
            game.Tags.RemoveTag(result);
            Assert.Equal("0", Tag(test, "STUDYPROGRESS"));
        }

        Assert.Equal(new HashSet<string> { low, high }, grades);
    }

    [Fact]
    public void AnExamDayTakesOneExamAndAddsNoPoints()
    {
        using var test = Start();
        Send(test, "ADDSTUDYPROGRESS", "4000");
        // Both exams are due at once. The first school day takes the midterm and leaves the other
        // waiting; the second takes the college exam.
        Send(test, "ATAG", "MIDTERM,COLLEGEEXAM");

        Send(test, "STARTSCHOOL");
        Assert.Equal("FALSE", Send(test, "CTAG", "MIDTERM"));
        Assert.Equal("TRUE", Send(test, "CTAG", "COLLEGEEXAM,UGT_MIDTERMRESULT_A"));
        // The term is cleared by the exam while the year keeps its 4000, and no 18 points are
        // added for a day spent on an exam.
        Assert.Equal(("0", "4000", "1"), Study(test, "SCHOOLEXAM"));

        Send(test, "STARTSCHOOL");
        Assert.Equal("FALSE", Send(test, "CTAG", "COLLEGEEXAM"));
        Assert.Equal("TRUE", Send(test, "CTAG", "UGT_COLLEGEEXAMRESULT_A"));
        Assert.Equal(("0", "4000", "2"), Study(test, "SCHOOLEXAM"));
        Assert.Equal("", Tag(test, "SCHOOLSTUDY"));
    }

    [Fact]
    public void SkippingClassWhileTheRecruitingSchemeRunsBringsItsRecruiterWithADealThatRunsOutOnTheClock()
    {
        using var game = TestGame.Start();
        game.Play("do SKIPTOTIME:22W6H");
        LeaveTheWeeksBehind(game);

        // First without the scheme's tags, as a counter-check: skipping class alone must not bring
        // the recruiter.
        game.Play("do ATAG:UGT_IN_SCHOOL1\ntap Not today.");
        Assert.Null(game.OpenQuest());

        // The clock shows less than 20 seconds left, and the wait of 16 lets it run out without an
        // answer.
        game.Play("""
            do ATAG:GLOWBERRY; ATAG:MLMStarted; ATAG:UGT_IN_SCHOOL1
            tap Not today.
            see Fourteen. Thirteen.
            see 00:1
            wait 16
            see never a deal
            expect CTAG:UGT_JAX_SILVER = FALSE
            """);
        Assert.Null(game.OpenQuest());
    }

    /// <summary>A jump of weeks leaves a season's report and the mornings' quests on the way.</summary>
    static void LeaveTheWeeksBehind(Session game)
    {
        var report = game.Scene.Get<ReportDisplay>();
        // The count of 50 keeps the test from hanging if something does not close. A report is
        // closed before a quest is dismissed, and quests go without an answer so that their
        // options change nothing.
        for (var left = 50; left > 0 && (report.IsViewShown || game.OpenQuest() is not null); left--)
        {
            if (report.IsViewShown)
                report.CloseReport();
            else if (game.Scene.Get<QuestDisplay>().Sheet is { } sheet)
                game.Scene.Get<QuestAnswer>().Dismiss(sheet.Quest);
        }
    }
}
