/*
 * Checks how quests get from table rows into the game and which of them is opened next. The first
 * tests read single rows with QuestRow and look at the resulting fields; the others start a
 * session, raise tags by command, and ask which quest is open. Urgent quests wait for a tag and
 * are served before ordinary ones, but only while the gates that pause quests are open.
 */
using Kinra.Game.Content;
using Kinra.Game.Story;
using static Kinra.Tests.Story.TestStory;

namespace Kinra.Tests.Story;

public class QuestChoiceTests
{
    [Fact]
    public void ARowKeepsItsOptionsWithoutGaps()
    {
        // Spaces are removed from the ID cells, and a quoted cell may hold several campaigns. From
        // "First" on, each three cells are one option: wording, condition, commands. The second
        // group has no wording and is dropped with its CTAG:LOST, so Third moves up to index 1 and
        // must keep its own condition. The time 1M becomes 60 seconds.
        var cells = "note, my id ,\"1, na\",No,big sal,T,W,1M,y,CTAG:A,b g,,,F SC,First,,X,,CTAG:LOST,Y,Third,CTAG:B";

        var quest = QuestRow.ReadQuest(TableReader.ReadRows(Table(cells), "", 1, new LogBook()).Single())!;

        Assert.Equal(
            ("MYID", "BIG SAL", 60f, "bg", "FSC"),
            (quest.QuestID, quest.ProviderID, quest.QuestTimer, quest.QuestBackgroundID, quest.UI_ID));
        Assert.Equal(["1", "NA"], quest.CampaignID);
        Assert.Equal(["OneOff"], quest.QuestProperty);
        Assert.Equal(["First", "Third"], quest.OptionList.Select(option => option.OptionWording));
        Assert.Equal("CTAG:B", quest.OptionList[1].OptionConditions.Single().ToString());
    }

    [Theory]
    [InlineData("yes", true, "Repeatable")]
    [InlineData("Yes", true, "")]
    [InlineData("No", false, "OneOff")]
    [InlineData("no", false, "")]
    [InlineData("T", true, "")]
    [InlineData("y", true, "")]
    [InlineData("", false, "")]
    public void TheRepeatCellGivesTheFlagAndOnlyItsExactWordsAProperty(string cell, bool repeatable, string property)
    {
        var row = TableReader.ReadRows(Table($",Q,1,{cell},,T,W"), "", 1, new LogBook()).Single();

        var quest = QuestRow.ReadQuest(row)!;

        Assert.Equal((repeatable, property), (quest.Repeatable, string.Join(",", quest.QuestProperty)));
    }

    [Fact]
    public void ACampaignGetsTheCommonQuestsAndKeepsItsOwn()
    {
        using var game = Start(
        [
            Quest("SAME", "CTAG:X", campaigns: "NA", title: "Common"),
            Quest("SAME", "CTAG:X", title: "Own"),
            Quest("SHARED", "CTAG:X", campaigns: "NA", title: "Shared"),
            Quest("OTHER", "CTAG:X", campaigns: "2", title: "Foreign"),
        ]);

        // NA marks a common quest. Where the campaign has a quest of the same ID, its own wins,
        // and a quest of another campaign is left out.
        Assert.Equal(["Own", "Shared"], game.Scene.Get<QuestManager>().Quests.Select(quest => quest.QuestTitle));
    }

    [Fact]
    public void TheNewestUrgentTagIsServedFirstAndThoseWithoutAQuestGoLast()
    {
        using var game = Start([Quest("OLD", "CTAG:UGT_OLD"), Quest("NEW", "CTAG:PDT"), Quest("ORDINARY", "")]);

        // PDT was added after UGT_OLD, so NEW comes first. UGT_NOBODY is newer still but has no
        // quest: it waits until the others are answered and is then cleared, while PDT_TALKED
        // stays.
        game.Play("do ATAG:UGT_OLD,PDT,UGT_NOBODY,PDT_TALKED");
        Assert.Equal("NEW", game.OpenQuest());
        game.Play("tap Fine\nexpect CTAG:UGT_NOBODY = TRUE");
        Assert.Equal("OLD", game.OpenQuest());
        game.Play("tap Fine\nexpect CTAG:UGT_NOBODY = FALSE\nexpect CTAG:PDT_TALKED = TRUE");
        game.AssertPlayGoesOn();

        // A quest without an urgent tag comes only after a pause.
        game.Play("wait 50");
        Assert.Equal("ORDINARY", game.OpenQuest());
    }

    [Theory]
    [InlineData("ALLOWQUEST:FALSE", "ALLOWQUEST:TRUE")]
    [InlineData("REPORTPAUSEGAME:TRUE", "REPORTPAUSEGAME:FALSE")]
    [InlineData("CHARGENPAUSEGAME:TRUE", "CHARGENPAUSEGAME:FALSE")]
    public void AnUrgentQuestWaitsAtAClosedGate(string close, string open)
    {
        using var game = Start([Quest("Q", "CTAG:UGT_Q")]);

        Assert.Null(game.Play($"do {close}; ATAG:UGT_Q").OpenQuest());
        // The tag is not set again: it was kept while the gate was shut, so opening the gate is
        // enough.
        Assert.Equal("Q", game.Play($"do {open}").OpenQuest());
    }

    [Fact]
    public void AContinuedGameRemembersItsAnswersEventsAndState()
    {
        using var game = Start(
            [Quest("ONCE", "CTAG:UGT_ONCE", repeats: false), Quest("AGAIN", "CTAG:UGT_AGAIN")],
            [Event("WEEKLY", "1,0,0,1", "UTAG:RUNS,1,1")]);

        // RUNS is raised by 99 after the save, so finding 1 after the restart proves that the
        // saved state was loaded. It then grows to 2, which shows that the weekly event is still
        // scheduled.
        game.Play("""
            do ATAG:UGT_ONCE,UGT_AGAIN
            tap Fine
            see Text of ONCE
            tap Fine
            do SKIPTIME:1W2D; FFL:12; FZK:7; SETDEFAULTBGM:winter_loop; SAVEGAME
            wait 3
            do UTAG:RUNS,99
            restart
            scene ROD01_MainGame
            expect GETWEEK = 1
            expect GETFINLIT = 12
            expect GETKINRA = 7
            expect GETTAGVALUE:RUNS = 1
            do SKIPTIME:1W
            expect GETTAGVALUE:RUNS = 2
            """);

        // ONCE was answered before the save and does not repeat, so its tag brings nothing now.
        Assert.Null(game.Play("do ATAG:UGT_ONCE").OpenQuest());
        Assert.Equal("AGAIN", game.Play("do ATAG:UGT_AGAIN").OpenQuest());
    }

    [Fact]
    public void ARoomsTableNamesItsCampaignAndStaysOutOfTheLog()
    {
        using var game = Start();
        // The row "short" has too few cells and is not counted. The name returned is Y, although X
        // is the campaign that holds both quests.
        var table = Table(
            Quest("A", "", campaigns: "X"), Quest("B", "", [("Right", "", "ASCORE:3")], campaigns: "Y,X"), "short");

        Assert.Equal("Y", game.Scene.Get<QuestDBManager>().ReadString(table));
        Assert.Equal(2, game.Scene.Get<CampaignDatabase>().GetCampaign("X").QuestCount);
        Assert.True(game.HasLogged("Total Quest Count:2"));
        // The log must not give away which answer scores.
        Assert.False(game.HasLogged("ASCORE"));
    }
}
