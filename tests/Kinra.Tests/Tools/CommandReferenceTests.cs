/*
 * Fails when the stored reference page differs by even one character from what
 * CommandReference.Markdown() generates, and names the command that regenerates it.
 */
using Kinra.Tools.Reference;

namespace Kinra.Tests.Tools;

public class CommandReferenceTests
{
    [Fact]
    public void ThePageMatchesTheKeywordTables()
    {
        var page = File.ReadAllText(Repository.PathOf(CommandReference.Page));

        Assert.True(page == CommandReference.Markdown(),
            $"{CommandReference.Page} is out of date: run \"dotnet run --project tools/Kinra.Tools -c Release -- reference\".");
    }
}
