using Kinra.Game.Scenes;
using Kinra.Tools.Check;

namespace Kinra.Tests.Tools;

public class CheckTests
{
    /// <summary>
    /// The expected messages name columns by letter, counted from A for Note: F is Title, G Text, J
    /// Conditions, K Background, O the first answer, Q its consequences and T those of the second.
    /// A column added or moved here shifts the letters in the tests below.
    /// </summary>
    const string QuestHeader = "Note,ID,Campaigns,Repeatable,Provider,Title,Text,Timer,Pause,Conditions,Background,Music,Cut scene,Dialog,"
        + "Answer 0,Conditions 0,Consequences 0,Answer 1,Conditions 1,Consequences 1";

    /// <summary>
    /// Builds new Resources and a new overlay for each call, so no test's tables reach another test
    /// or the shared Repository.Content.
    /// </summary>
    static List<string> Check(params (string Path, string Csv)[] tables)
    {
        var overlay = new MemoryFileSystem();
        foreach (var (path, csv) in tables)
            overlay.Replace(path, csv);
        return [.. new ContentChecker(new Resources(ContentFolder.Locate()).WithTables(overlay)).Check().Select(fault => fault.ToString())];
    }

    /// <summary>
    /// No tables are given, so the overlay is empty and the game's content is checked as it stands.
    /// A fault in any real table fails this test.
    /// </summary>
    [Fact]
    public void TheGamesOwnContentIsSound() => Assert.Empty(Check());

    [Fact]
    public void EachKindOfFaultIsReportedWithItsFileLineAndColumn()
    {
        // Each row holds several faults at once, so one run covers many kinds. The second ONE
        // repeats an ID, and both of its answers cost money. In open.csv the quote before "Never"
        // has no partner. In cut.csv the comma in the unquoted wording splits it in two.
        var faults = Check(
            ("QuestContent/bad.csv", string.Join('\n',
                QuestHeader,
                ",ONE,1,no,NA,AUTO,Hi,,yes,CTAG:UGT_HELLO; CTAG:NEVER_SET,BG_NOWHERE,,,NOTE,Go,,FLYAWAY:1; SPRICE:NO_SUCH_ITEM,Stay,,ENTERLOCATION:HOME; AFL:1",
                ",ONE,1,no,NA,AUTO,Again,,yes,CTAG:UGT_HELLO,,,,NOTE,Buy,,SPRICE:COCOA,Buy more,,SPRICE:LATTE",
                ",TWO,1,no,NA,AUTO,Later,,yes,CHECKWEEK:soon; CTAG:UGT_HELLO,,,,NOTE,Wait,,\"ATAG:UGT_NOBODY; WITHHOLD:SHIFT,7\",,,")),
            ("QuestContent/open.csv", QuestHeader + "\n,THREE,1,no,NA,AUTO,\"Never closed,,yes,,,,,NOTE,Go,,"),
            ("TutorialTipsDatabase/cut.csv", "Note,ID,Wording\n,CUT_TIP,Worn all winter. Whatever it cost, it paid for itself.\n,WHOLE_TIP,\"Whatever it cost, it paid.\",,"),
            ("FinancingDatabase.csv", "ID,Type,Period,Installments,Installment,Interest,Down payment,Item,On default\nCOCOA_PLAN,Food,4W,2,1,0,0,COCOA,\n"
                + "GIFT_PLAN,Gift,4W,1,25,0,0,WOOL_SCARF,\nBUS_LOAN,Car,4W,1,3,0,0,COCOA,\nOWED_PLAN,Debt,4W,,0,0,0,,"));

        Assert.Contains("tables/QuestContent/bad.csv:2, column Q: There is no keyword FLYAWAY.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:2, column Q: SPRICE: there is no item NO_SUCH_ITEM.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:2, column K: There is no picture BG_NOWHERE.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:2, column T: ENTERLOCATION ends its list, so what follows it never runs.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:2, column J: The tag NEVER_SET is tested, but nothing sets it.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:3, column B: The ID ONE is used before, at tables/QuestContent/bad.csv:2.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:3, column B: Every answer has a price, or a condition: no way out is free.", faults);
        // The table says "soon", but the message shows the value in capitals.
        Assert.Contains("tables/QuestContent/bad.csv:4, column J: CHECKWEEK: \"SOON\" is not MIN,MAX (whole numbers).", faults);
        Assert.Contains("tables/QuestContent/bad.csv:4, column Q: The urgent tag UGT_NOBODY has no quest.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:4, column Q: WITHHOLD: \"SHIFT,7\" is not GROSS or SHIFT,WITHHELD or SHARE%.", faults);
        Assert.Contains("tables/QuestContent/open.csv:2: A quote that opens on this line is never closed.", faults);
        // Comparing the whole list also shows that WHOLE_TIP is not reported. Its wording is
        // quoted, and the two cells beyond the header are empty, so no text was cut.
        Assert.Equal(["tables/TutorialTipsDatabase/cut.csv:2, column D: The row has 4 cells where its header has 3: quote a text that holds a comma."],
            faults.Where(fault => fault.Contains("cut.csv", StringComparison.Ordinal)));
        Assert.Contains(faults, fault => fault.StartsWith("tables/FinancingDatabase.csv:2, column E: 2 installments of 1 make 2, but 3", StringComparison.Ordinal));
        // The rule goes by the letters alone: WOOL_SCARF holds CAR inside SCARF. BUS_LOAN is the
        // reverse case, a plan of type Car whose item lacks those letters.
        Assert.Contains("tables/FinancingDatabase.csv:3, column H: The item WOOL_SCARF holds CAR, so taking the plan would hand over a car: only a car's ID may hold CAR.", faults);
        Assert.Contains("tables/FinancingDatabase.csv:4, column H: The plan is for a car, but its item COCOA does not hold CAR, so no car would be handed over.", faults);
        Assert.Contains("tables/FinancingDatabase.csv:5, column E: A plan for a sum that the game sets needs an installment.", faults);
        // No table above mentions UGT_SLEEP, and the game's own content has no such fault. It
        // appears because, with these quest tables laid over, no quest is left that answers the
        // tag.
        Assert.Contains(faults, fault => fault.EndsWith("The game raises UGT_SLEEP, but no quest answers it.", StringComparison.Ordinal));
    }

    [Fact]
    public void TagsSetInVainAreReportedAndTagsTheGameOrATextReadsAreNot()
    {
        // SETTER sets four tags, or five with the one that DEBTHIGHEVENT stands for. READER tests
        // COUNTED with CHECKTAGVALUE, shows SHOWN in its text and tests DEBTHIGH, which no ATAG
        // sets. CURRENTSALON is read in neither row and still passes. That leaves FORGOTTEN as the
        // one fault.
        var faults = Check(("QuestContent/tags.csv", string.Join('\n',
            QuestHeader,
            ",SETTER,1,no,DOT,AUTO,Hi,,yes,CTAG:UGT_SETTER,,,,NOTE,Go,,ATAG:FORGOTTEN; UTAG:COUNTED,1,1; ATAG:SHOWN,Stay,,DEBTHIGHEVENT; ATAG:CURRENTSALON",
            ",READER,1,no,DOT,AUTO,You met $[GETTAGVALUE:SHOWN] people.,,yes,\"CTAG:UGT_SETTER; CHECKTAGVALUE:COUNTED,2,1,9; CTAG:DEBTHIGH\",,,,NOTE,Go,,")));
        var tags = faults.Where(fault => fault.Contains("tags.csv", StringComparison.Ordinal) && fault.Contains("The tag", StringComparison.Ordinal));

        Assert.Equal(["tables/QuestContent/tags.csv:2, column Q: The tag FORGOTTEN is set, but nothing tests it."], tags);
    }

    [Fact]
    public void AHeadingLeftToARandomPasserByIsReported()
    {
        // Only NOBODY joins the title AUTO to the provider NA. MOM has a named provider, STRANGER
        // has REFRESH, and TITLED has a heading of its own, so these three must pass.
        var faults = Check(("QuestContent/headings.csv", string.Join('\n',
            QuestHeader,
            ",NOBODY,1,no,NA,AUTO,Notes,,yes,CTAG:UGT_H,,,,NOTE,Go,,",
            ",MOM,1,no,CPG1_Parent,AUTO,Hi,,yes,CTAG:UGT_H,,,,NOTE,Go,,",
            ",STRANGER,1,no,REFRESH,AUTO,Hi,,yes,CTAG:UGT_H,,,,NOTE,Go,,",
            ",TITLED,1,no,NA,Your notes,Hi,,yes,CTAG:UGT_H,,,,NOTE,Go,,")));

        Assert.Equal(["tables/QuestContent/headings.csv:2, column F: The heading is a random passer-by's name, as nobody called NA is in town: name somebody, or give a title."],
            faults.Where(fault => fault.Contains("headings.csv", StringComparison.Ordinal)));
    }

    /// <summary>
    /// One figure that matches is enough, so "$20 each, so $40" passes for 40. Figures are not
    /// added up: $30 and $10 do not pass for 40. A note that names the figure as a rate excuses it,
    /// and an answer whose consequences book no money, as with APM:2, is not compared.
    /// </summary>
    [Theory]
    [InlineData("New boots: $45.", "UMONEY:-40,Expense,Boots", "", "The answer names $45, but books $40.")]
    [InlineData("New boots: $40.", "UMONEY:-40,Expense,Boots", "", null)]
    [InlineData("Two at $20 each, so $40.", "UMONEY:-40,Expense,Boots", "", null)]
    [InlineData("A $1,200 jacket.", "SPRICE:FIXTURE_JACKET,0.5", "", null)]
    [InlineData("Lend $30, get $10 a week.", "UMONEY:-40", "", "The answer names $30 and $10, but books $40.")]
    [InlineData("Just $10 a week back.", "UMONEY:-30", "A rate: $10 is not booked.", null)]
    [InlineData("Only $20 today!", "TRIGGERFINANCING:FIXTURE_PLAN", "", "The answer names $20, but books $70.")]
    [InlineData("Just $50 today!", "TRIGGERFINANCING:FIXTURE_PLAN", "", "The answer names $50, but books $70.")]
    [InlineData("Four of $50.", "TRIGGERFINANCING:FIXTURE_PLAN", "", null)]
    [InlineData("$70 today, $220 in all.", "TRIGGERFINANCING:FIXTURE_PLAN", "", null)]
    [InlineData("Just $20 down!", "TRIGGERFINANCING:FIXTURE_PLAN", "", null)]
    [InlineData("I'll pay you $5 to stop.", "APM:2", "", null)]
    public void AnAnswerNamingAFigureItDoesNotBookIsReported(string answer, string consequences, string note, string? fault)
    {
        // The jacket costs 2400, so a factor of 0.5 books 1,200. The plan takes 20 down and 4
        // installments of 50: 70 on the first day and 220 in all. The down payment or one
        // installment may be named as such, but not as the sum due "today".
        var faults = Check(
            ("QuestContent/sums.csv", QuestHeader + $"\n\"{note}\",SUMS,1,no,DOT,AUTO,Hi,,yes,CTAG:UGT_S,,,,NOTE,\"{answer}\",,\"{consequences}\",No,,"),
            ("ItemDatabase/fixture.csv", "Note,ID,Campaigns,Image,Categories,Budget category,Name,Description,Price,Conditions,Consequences\n,FIXTURE_JACKET,NA,IT_BOX,Shop,Wants,A jacket,,2400,,"),
            ("FinancingDatabase.csv", "ID,Type,Period,Installments,Installment,Interest,Down payment,Item,On default\nFIXTURE_PLAN,Wants,4W,4,50,0,20,FIXTURE_JACKET,"));

        // A null fault means that the answer must pass. The filter drops whatever else these
        // fixture tables give rise to.
        Assert.Equal(fault is null ? [] : [$"tables/QuestContent/sums.csv:2, column O: {fault}"],
            faults.Where(found => found.Contains("sums.csv", StringComparison.Ordinal) && found.Contains("The answer names", StringComparison.Ordinal)));
    }

    [Fact]
    public void APriceThatIsNoPriceIsRefused()
    {
        // NaN and 1e400 are the cases that parsing alone may let through, as .NET can read them as
        // not-a-number and infinity. 4.445 splits a cent, and OWED is below zero. FINE is the
        // sound price, so it must be missing from the result.
        var faults = Check(
            ("ItemDatabase/bad.csv", string.Join('\n',
                "Note,ID,Campaigns,Image,Categories,Budget category,Name,Description,Price,Conditions,Consequences",
                ",WORDS,1,,FOOD,Food,Words,,abc,,", ",NOTHING,1,,FOOD,Food,Nothing,,NaN,,", ",HUGE,1,,FOOD,Food,Huge,,1e400,,",
                ",OWED,1,,FOOD,Food,Owed,,-100000000000000,,", ",SPLIT,1,,FOOD,Food,Split,,4.445,,", ",FINE,1,,FOOD,Food,Fine,,4.45,,")),
            ("QuestContent/prices.csv", string.Join('\n',
                QuestHeader,
                ",PRICES,1,no,NA,AUTO,Hi,,yes,CTAG:UGT_HELLO,,,,NOTE,Pay,,SETPRICESTRING:-5; SPRICE:FINE,Owe,,\"SPRICE:FINE,-1\"")));

        // The faults are sorted as text before they are compared, so this list must be kept in
        // sorted order, whatever order the checker finds them in.
        Assert.Equal(
        [
            "tables/ItemDatabase/bad.csv:2, column I: \"abc\" is no price: dollars, perhaps with cents, as 20 or 4.45.",
            "tables/ItemDatabase/bad.csv:3, column I: \"NaN\" is no price: dollars, perhaps with cents, as 20 or 4.45.",
            "tables/ItemDatabase/bad.csv:4, column I: \"1e400\" is no price: dollars, perhaps with cents, as 20 or 4.45.",
            "tables/ItemDatabase/bad.csv:5, column I: \"-100000000000000\" is no price: dollars, perhaps with cents, as 20 or 4.45.",
            "tables/ItemDatabase/bad.csv:6, column I: \"4.445\" is no price: dollars, perhaps with cents, as 20 or 4.45.",
            "tables/QuestContent/prices.csv:2, column Q: SETPRICESTRING: \"-5\" is no price: dollars, perhaps with cents, as 20 or 4.45.",
            "tables/QuestContent/prices.csv:2, column T: SPRICE: \"-1\" is no factor.",
        ], faults.Where(fault => fault.Contains("is no price", StringComparison.Ordinal) || fault.Contains("is no factor", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void ATextThatWouldRunACommandThatChangesTheGameIsReported()
    {
        // GMONEY, CHECKWEEK and GETWEEK only read, so they bring no fault in a title or a text.
        // The lower-case savegame shows that case does not hide a command.
        var faults = Check(
            ("QuestContent/texts.csv", QuestHeader + "\n,TEXTS,1,no,DOT,You have $[GMONEY],\"[FMONEY:999999] [SKIPTIME:50W] [CHECKWEEK:0,9] [NOPE]\",,yes,CTAG:UGT_T,,,,NOTE,Go,,"),
            ("TutorialTipsDatabase/texts.csv", "Note,ID,Wording\n,TEXT_TIP,Week [GETWEEK]: [savegame]"));

        // These faults are not sorted, so the list also fixes the order of the report: the quest
        // table before the tips, and within one text from left to right.
        Assert.Equal(
        [
            "tables/QuestContent/texts.csv:2, column G: [FMONEY:999999] would change the game, so the text shows it as written: a text may only read.",
            "tables/QuestContent/texts.csv:2, column G: [SKIPTIME:50W] would change the game, so the text shows it as written: a text may only read.",
            "tables/QuestContent/texts.csv:2, column G: There is no keyword NOPE in [NOPE].",
            "tables/TutorialTipsDatabase/texts.csv:2, column C: [savegame] would change the game, so the text shows it as written: a text may only read.",
        ], faults.Where(fault => fault.Contains("texts.csv", StringComparison.Ordinal) && fault.Contains('[', StringComparison.Ordinal)));
    }
}
