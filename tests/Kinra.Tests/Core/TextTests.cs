/*
 * Checks the helpers that split, parse and write text. The splitters and the table reader are
 * compared on random input with slower reference versions built from patterns or two passes; the
 * other tests use fixed examples for numbers, ranges, rounding, locales and shuffling.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;
using Kinra.Game.Core;

namespace Kinra.Tests.Core;

public class TextTests
{
    [Fact]
    public void Splitting_in_one_pass_agrees_with_the_rules_as_patterns()
    {
        // Matches text with quotes in pairs. A comma followed by pairs and then no further quote
        // lies outside quotes: in a,"b,c" the first comma has two quotes after it and splits, the
        // second has one and does not.
        const string Pairs = """(?:[^"]*"[^"]*")*""";
        // The small alphabet makes commas, quotes and braces meet often, which ordinary random
        // text would rarely do.
        Gen.String[Gen.Char["a,,\"{}"], 1, 14].Sample(
            text =>
            {
                Assert.Equal(Regex.Split(text, $""",(?={Pairs}(?![^"]*"))"""), text.SplitStringComma());
                // The comma in {a,b} meets a closing brace before an opening one and is kept; the
                // one in a,{b} splits.
                Assert.Equal(Regex.Split(text, ",(?=" + Pairs + "(?![^{]*}))"), text.SplitStringCommaCurly());
            },
            iter: 5000,
            threads: 1);
        Gen.Select(Gen.String[Gen.Char["a,\"\n\r "], 0, 20], Gen.Int[0, 2]).Sample(
            (text, skip) => Assert.Equal(LinesThenCells(text, skip), Csv.Rows(text, skip).Select(Show)),
            iter: 5000,
            threads: 1);
    }

    /// <summary>The rows as two passes would read them: the lines first, then the cells of each.</summary>
    static IEnumerable<string> LinesThenCells(string text, int skip)
    {
        var fileLine = 1;
        foreach (var (line, index) in text.SplitStringEnter().Select((line, index) => (line, index)))
        {
            if (index >= skip && !string.IsNullOrWhiteSpace(line))
                yield return Show((line.SplitStringComma(), fileLine));
            // Skipped and blank lines must still be counted, and a row with one quoted line break
            // moves the number on by two.
            fileLine += 1 + line.Count('\n');
        }
    }

    static string Show((string[] Cells, int Line) row) => $"{row.Line}: {string.Join('|', row.Cells)}";

    [Fact]
    public void A_table_keeps_quoted_line_breaks_and_drops_its_header_and_blank_lines()
    {
        var rows = Csv.ReadStringAsset("ID,Text\r\n1,\"two\nlines, too\",x\r\n \r\n,,\n");

        // Raw cells keep their quotes and the carriage return, which Cell strips. The row of bare
        // commas is not blank, so it survives as three empty cells, and a cell past the end reads
        // as empty.
        Assert.Equal([["1", "\"two\nlines, too\"", "x\r"], ["", "", ""]], rows);
        Assert.Equal(["two\nlines, too", "x", ""], [rows[0].Cell(1), rows[0].Cell(2), rows[0].Cell(3)]);
        Assert.Equal(["1", "A"], " \"1, a\" ".SplitStringID());
        Assert.Empty("\"\"".SplitStringID());
    }

    /// <summary>
    /// The whole-number reader gives 0 for a fraction, a grouped number or an overflow, where the
    /// other still reads a value. 1e39 is too large for a float, so both give 0.
    /// </summary>
    [Theory]
    [InlineData(" 1 2", 12, 12)]
    [InlineData("-5", -5, -5)]
    [InlineData("3.7", 0, 3.7f)]
    [InlineData("1,000", 0, 1000)]
    [InlineData("3000000000", 0, 3e9f)]
    [InlineData("na", 0, 0)]
    [InlineData("NaN", 0, 0)]
    [InlineData("-Infinity", 0, 0)]
    [InlineData("1e39", 0, 0)]
    public void What_is_no_finite_number_reads_as_zero(string text, int whole, float real) =>
        Assert.Equal((whole, real), (text.StringToInt(), text.StringToFloat()));

    [Fact]
    public void A_range_needs_two_numbers_or_none()
    {
        // Numbers after the second are ignored.
        Assert.Equal(new(5, 6), "5, 6,7".StringToMinMaxInt());
        Assert.Equal(new(0, 0), "na".StringToMinMaxInt());
        Assert.Null("5".StringToMinMaxFloat());
        Assert.Null("1,2".StringToVector3());
    }

    /// <summary>
    /// 0.015 goes up and 0.025 goes down, both to the even cent. The last row comes back with seven
    /// significant digits, fewer than two decimals would need.
    /// </summary>
    [Theory]
    [InlineData(12.345f, 12.34f)]
    [InlineData(2.675f, 2.68f)]
    [InlineData(0.015f, 0.02f)]
    [InlineData(0.025f, 0.02f)]
    [InlineData(123456.789f, 123456.8f)]
    public void Money_rounds_to_cents_with_ties_to_even(float amount, float rounded) =>
        Assert.Equal(rounded, amount.RoundMoney());

    /// <summary>
    /// Each locale breaks a careless conversion: German swaps comma and point, Turkish upper-cases
    /// i to a dotted letter, Swedish may write another minus sign, and Thai counts years by the
    /// Buddhist calendar.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    [InlineData("th-TH")]
    public void Numbers_dates_and_case_ignore_the_locale(string locale)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            using var test = TestGame.Bare();
            test.Scene.SendList("addfinlit:-3; amoney:12.50; utag:price,2,-0.25");

            Assert.Equal(512.5f, test.Scene.Get<CampaignOverlord>().Stats.Money);
            Assert.Equal("-3 -0.25", test.Scene.UpdateTextContent("[getfinlit] [gettagvalue:price]"));
            Assert.Equal(["-1,234.50", "0.00", "0.3"], [(-1234.5f).ToGroupedCents(), (-0.001f).ToCents(), (0.1f + 0.2f).ToText()]);
            Assert.Equal("2030-09-02 09:05:00", new DateTime(2030, 9, 2, 9, 5, 0).DateTimeToString());
        }
        finally
        {
            // Restored even on failure, so that later tests do not inherit the locale.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_shuffle_reaches_every_order_equally_often()
    {
        // The fixed seed makes the counts repeatable. Three letters have six orders, so 6000
        // shuffles give about 1000 each; asking for 5 items yields just the three there are.
        var random = new Random(1);
        var orders = Enumerable.Range(0, 6000).CountBy(_ => string.Concat("abc".GetRandomItemFromList(5, random)));

        Assert.Equal(6, orders.Count(order => order.Value is > 900 and < 1100));
    }
}
