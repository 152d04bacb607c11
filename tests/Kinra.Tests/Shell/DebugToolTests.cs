/*
 * Covers three helpers that need no running game: console text with its colour tags, column names
 * for table faults, and the quest table checker. The checker's test depends on the column names
 * too, because each fault's text gives its place as file, line and column letter.
 */
using Kinra.Game.Content;
using Kinra.Game.Shell;

namespace Kinra.Tests.Shell;

public class DebugToolTests
{
    [Fact]
    public void AConsoleLineIsColouredAndCopiedWithoutItsColours()
    {
        var line = new ConsoleLine("Bank", "Paid", LineColor: "#FF0000").GetLine();

        // LineColor colours the message alone; the source line has its own fixed colour. The
        // blanks before the closing tags are part of the format and remain once the tags are
        // removed.
        Assert.Equal("<color=#EE3577>Source: Bank </color>\n<color=#FF0000>Paid </color>", line);
        Assert.Equal("Source: Bank \nPaid ", ConsoleSystem.RemoveColorFromString(line));
    }

    /// <summary>
    /// A tag with no closing bracket takes the rest of the text with it, so the first case leaves
    /// nothing. Tags without a partner go too.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF00", "")]
    [InlineData("cut <color=#FF0000>off", "cut off")]
    [InlineData("</color><color=#12>x", "x")]
    public void ACutOffColourTagIsRemovedWithoutAFailure(string text, string plain) =>
        Assert.Equal(plain, ConsoleSystem.RemoveColorFromString(text));

    /// <summary>
    /// The letters count from 1 and have no zero: 52 is 1 × 26 + 26, hence AZ, and 53 is 2 × 26 +
    /// 1, hence BA.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "A")]
    [InlineData(26, "Z")]
    [InlineData(27, "AA")]
    [InlineData(52, "AZ")]
    [InlineData(53, "BA")]
    public void ColumnsAreNamedAsASpreadsheetNamesThem(int number, string name) =>
        Assert.Equal(name, TableFault.GetExcelColumnName(number));

    [Fact]
    public void TheQuestCheckerReportsEveryFaultWithItsFileLineAndColumn()
    {
        var checker = new QuestTableChecker(new QuestCheckRules(["DRAFT"], ["AMONEY"], ["CTAG"]));
        // Index 6 is column G, 9 is J and 16 is Q. The word is found in small letters although the
        // rule has capitals, and APM:1 beside the forbidden CTAG brings no fault.
        string[] cells = ["", "Q1", "1", "", "", "", "draft: words", "", "", "AMONEY:5", "", "", "", "", "Yes", "", "CTAG:A; APM:1"];
        TableRow Row(string[] row, int line) => new(row, "QuestContent/week.csv", line);

        // The second row has three cells, so its fault names D, the first one missing.
        var faults = checker.Check(Row(cells, 7)).Concat(checker.Check(Row(["", "Q2", "1"], 9))).Select(fault => fault.ToString());

        Assert.Equal(
            [
                "QuestContent/week.csv:7, column G: holds \"DRAFT\"",
                "QuestContent/week.csv:7, column J: AMONEY is no valid condition",
                "QuestContent/week.csv:7, column Q: CTAG is no valid consequence",
                "QuestContent/week.csv:9, column D: the row ends after 3 of 14 cells",
            ],
            faults);
    }
}
