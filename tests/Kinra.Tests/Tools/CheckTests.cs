using Kinra.Game.Scenes;
using Kinra.Tools.Check;

namespace Kinra.Tests.Tools;

public class CheckTests
{
    const string QuestHeader = "Note,ID,Campaigns,Repeatable,Provider,Title,Text,Timer,Pause,Conditions,Background,Music,Cut scene,Dialog,"
        + "Answer 0,Conditions 0,Consequences 0,Answer 1,Conditions 1,Consequences 1";

    static List<string> Check(params (string Path, string Csv)[] tables)
    {
        var overlay = new MemoryFileSystem();
        foreach (var (path, csv) in tables)
            overlay.Replace(path, csv);
        return [.. new ContentChecker(new Resources(ContentFolder.Locate()).WithTables(overlay)).Check().Select(fault => fault.ToString())];
    }

    [Fact]
    public void TheGamesOwnContentIsSound() => Assert.Empty(Check());

    [Fact]
    public void EachKindOfFaultIsReportedWithItsFileLineAndColumn()
    {
        var faults = Check(
            ("QuestContent/bad.csv", string.Join('\n',
                QuestHeader,
                ",ONE,1,no,NA,AUTO,Hi,,yes,CTAG:UGT_HELLO; CTAG:NEVER_SET,BG_NOWHERE,,,NOTE,Go,,FLYAWAY:1; SPRICE:NO_SUCH_ITEM,Stay,,ENTERLOCATION:HOME; AFL:1",
                ",ONE,1,no,NA,AUTO,Again,,yes,CTAG:UGT_HELLO,,,,NOTE,Buy,,SPRICE:COCOA,Buy more,,SPRICE:LATTE",
                ",TWO,1,no,NA,AUTO,Later,,yes,CHECKWEEK:soon; CTAG:UGT_HELLO,,,,NOTE,Wait,,ATAG:UGT_NOBODY,,,")),
            ("QuestContent/open.csv", QuestHeader + "\n,THREE,1,no,NA,AUTO,\"Never closed,,yes,,,,,NOTE,Go,,"),
            ("FinancingDatabase.csv", "ID,Type,Period,Installments,Installment,Interest,Down payment,Item,On default\nCOCOA_PLAN,Food,4W,2,1,0,0,COCOA,"));

        Assert.Contains("tables/QuestContent/bad.csv:2, column Q: There is no keyword FLYAWAY.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:2, column Q: SPRICE: there is no item NO_SUCH_ITEM.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:2, column K: There is no picture BG_NOWHERE.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:2, column T: ENTERLOCATION ends its list, so what follows it never runs.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:2, column J: The tag NEVER_SET is tested, but nothing sets it.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:3, column B: The ID ONE is used before, at tables/QuestContent/bad.csv:2.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:3, column B: Every answer has a price, or a condition: no way out is free.", faults);
        Assert.Contains("tables/QuestContent/bad.csv:4, column J: CHECKWEEK: \"SOON\" is not MIN,MAX (whole numbers).", faults);
        Assert.Contains("tables/QuestContent/bad.csv:4, column Q: The urgent tag UGT_NOBODY has no quest.", faults);
        Assert.Contains("tables/QuestContent/open.csv:2: A quote that opens on this line is never closed.", faults);
        Assert.Contains(faults, fault => fault.StartsWith("tables/FinancingDatabase.csv:2, column E: 2 installments of 1 make 2, but 3", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.EndsWith("The game raises UGT_SLEEP, but no quest answers it.", StringComparison.Ordinal));
    }
}
