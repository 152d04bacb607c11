/*
 * Checks how a text is found by its key, in small tables written here and in the game's real ones,
 * and how loading tips are drawn from them. The manager asks its tables in the order given and
 * takes the first English one that has the key. A key found nowhere comes back unchanged, which
 * the test of the real tables uses to notice missing entries.
 */
using Kinra.Game.Shell;

namespace Kinra.Tests.Shell;

public class LocalizationTests
{
    /// <summary>
    /// SHARED stands in all three tables with different texts, so the answer shows which one was
    /// asked. The French table in the middle has to be passed over for THIRDONLY to be found.
    /// </summary>
    static readonly LocalizationManager Texts = new([
        new LocalizationCsvLoader("""
            Key,en-us,en
            Quest Title 1,US title,"Title, first"
            EMPTY,,
            SHARED,from the first,from the first
            """),
        new LocalizationCsvLoader("""
            Key,fr
            SHARED,du second
            FRENCHONLY,seulement
            """),
        new LocalizationCsvLoader("""
            Key,en
            SHARED,from the third
            THIRDONLY,third
            """),
    ]);

    /// <summary>
    /// Keys match without regard to case or outer blanks. An empty cell counts as found and gives
    /// empty text, unlike a missing key, which is echoed as it was written.
    /// </summary>
    [Theory]
    [InlineData(" quest title 1 ", "Title, first")]
    [InlineData("SHARED", "from the first")]
    [InlineData("THIRDONLY", "third")]
    [InlineData("FRENCHONLY", "FRENCHONLY")]
    [InlineData("no Such key", "no Such key")]
    [InlineData("EMPTY", "")]
    [InlineData("  ", "")]
    public void TheFirstEnglishTableThatHasTheKeyAnswers(string key, string text) =>
        Assert.Equal(text, Texts.GetLocalizedValue(key));

    [Fact]
    public void ALanguageIsFoundByItsWholeCode()
    {
        var loader = new LocalizationCsvLoader("Key,en-us,en\nGREETING,Howdy,Hello");

        // The code en-us stands before en, so a search by the beginning of the code would answer
        // Howdy.
        Assert.Equal(["en-us", "en"], loader.AllLocalizations.Keys);
        Assert.Equal("Hello", loader.AllLocalizations["en"]["GREETING"]);
    }

    [Fact]
    public void WithoutAnyTableTheTextIsEmpty() => Assert.Equal("", new LocalizationManager([]).GetLocalizedValue("SHARED"));

    [Fact]
    public void TheStringTablesHoldEveryTipAndNameKey()
    {
        var texts = new LocalizationManager(LocalizationCsvLoader.All(new Application(new Host(Repository.Content), [])));
        string[] keys = [
            .. Enumerable.Range(1, LoadingTips.Count).Select(LoadingTips.KeyOf),
            .. Enumerable.Range(1, 50).Select(number => $"{{ZK_NameGen_FirstName{number:00}}}"),
            .. Enumerable.Range(1, 49).Select(number => $"{{ZK_NameGen_LastName{number:00}}}"),
        ];

        // A text equal to its key means that no English table has the entry.
        Assert.All(keys, key => Assert.NotEqual(key, texts.GetLocalizedValue(key)));
        Assert.Contains("crucial", texts.GetLocalizedValue(LoadingTips.KeyOf(4)), StringComparison.Ordinal);
    }

    [Fact]
    public void NoLoadingTipFollowsItselfWithinALoadOrFromOneLoadToTheNext()
    {
        using var session = TestGame.Start();
        var tips = LoadingTips.Of(session.App);
        List<string> shown = [];
        // Each load adds two tips, one at its start and one after three more seconds. All go into
        // one list, so the comparison of neighbours also covers the step from one load to the
        // next.
        for (var load = 0; load < 40; load++)
        {
            tips.Begin();
            tips.Advance(0.1f);
            shown.Add(tips.Tip);
            tips.Advance(3);
            tips.Advance(0.1f);
            shown.Add(tips.Tip);
        }

        Assert.DoesNotContain(shown.Zip(shown.Skip(1)), pair => pair.First == pair.Second);
        // Two tips taking turns would pass the check above; this one asks for real variety.
        Assert.True(shown.Distinct().Count() > 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutTablesTheLoadingTipIsAnEnglishOne(bool hasLocalizer)
    {
        // A manager without tables answers with empty text, which the pattern refuses, so that
        // case needs the built-in English tip just as null does. The fixed seed keeps the draw the
        // same in each run.
        var tip = LoadingTips.NextTip(new Random(7), hasLocalizer ? new LocalizationManager([]) : null);

        Assert.Matches("^[0-9A-Z].*[.!]$", tip);
    }
}
