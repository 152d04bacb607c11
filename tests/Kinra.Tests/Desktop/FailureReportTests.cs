/*
 * Checks where a failure's details are written and who is told. The report tries the data folder,
 * then the fallback, and writes one sentence to Said; a message box appears only when the failure
 * stops the game. Folder builds either a real folder below the temporary home or one that refuses
 * changes, and Thrown supplies the failure.
 */
using Kinra.Desktop;
using Kinra.Tests.Save;

namespace Kinra.Tests.Desktop;

public sealed class FailureReportTests : IDisposable
{
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("kinra-report-");

    [Theory]
    [InlineData(true, true, "data")]
    [InlineData(false, true, "elsewhere")]
    [InlineData(false, false, null)]
    public void TheLogGoesToTheFirstFolderThatTakesItAndTheMessageSaysWhereWithoutAStackTrace(
        bool dataTakes, bool elsewhereTakes, string? expected)
    {
        var log = new LogBook();
        log.Info("The player opened the bank.");
        var said = new StringWriter();
        var report = new FailureReport(Folder("data", dataTakes), log) { Fallback = Folder("elsewhere", elsewhereTakes), Said = said };

        report.Write(Thrown());
        // The same failure a second time must add no second sentence, since the text in Said is
        // compared whole.
        report.Write(Thrown());

        var file = expected is null ? null : Path.Join(home.FullName, expected, "kinra.log");
        Assert.Equal(
            file is null ? "Something went wrong, and no folder would take the details.\n" : $"Something went wrong; the details are in {file}.\n",
            said.ToString());
        // The line logged before the failure must be in the file too, not just the failure.
        if (file is not null)
            Assert.Contains("The player opened the bank.", File.ReadAllText(file));
    }

    [Fact]
    public void OnlyAFailureThatStopsTheGameIsShownInAMessageBoxAndItAlwaysIs()
    {
        var alerts = new RecordingAlerts();
        var report = new FailureReport(Folder("data", true), new LogBook()) { Said = new StringWriter(), Alerts = alerts };

        report.Write(Thrown());
        Assert.Empty(alerts.Shown);
        // The fault was already reported without a box, and that must not keep the box from
        // appearing now that the game stops.
        report.Write(Thrown(), stopsTheGame: true);

        Assert.Equal([$"Something went wrong; the details are in {Path.Join(home.FullName, "data", "kinra.log")}."], alerts.Shown);
    }

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>
    /// The refusing folder throws on a change, as a full disk would, and has only memory beneath
    /// it, so the real disk is not involved.
    /// </summary>
    IFileSystem Folder(string name, bool takes) => takes
        ? new DiskFileSystem(Path.Join(home.FullName, name))
        : new WatchedDisk(new MemoryFileSystem()) { BeforeChange = () => throw new IOException("No space left on device") };

    static InvalidOperationException Thrown()
    {
        try
        {
            // An exception gets its stack trace only when thrown. One merely constructed would
            // have none, and the test could not show that the message leaves it out.
            throw new InvalidOperationException("A fault in play.");
        }
        catch (InvalidOperationException failure)
        {
            return failure;
        }
    }
}
