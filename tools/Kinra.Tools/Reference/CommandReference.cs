/*
 * Turns the game's keyword vocabulary into a Markdown table and saves it as a page. Create builds
 * the console command, whose action works out the page's path and writes what Markdown returns.
 * Markdown puts a fixed introduction before one row per keyword, with Value, Answer and Cell
 * filling the columns. It writes no file itself, so its text can be compared with a saved page.
 */
using System.CommandLine;
using System.Text;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tools.Reference;

/// <summary>
/// The command reference for content writers, made from the keyword tables themselves so that it never drifts from
/// what the game runs. A test fails when the page in the repository is stale.
/// </summary>
static class CommandReference
{
    /// <summary>Where the page lives, from the repository's root.</summary>
    public const string Page = "docs/commands.md";

    public static Command Create()
    {
        var command = new Command("reference", $"Write the command reference, {Page}, from the keyword tables.");
        command.SetAction(_ =>
        {
            // The page is placed relative to the content folder's parent: content in /repo/content
            // puts it at /repo/docs/commands.md.
            var path = Path.Join(Path.GetDirectoryName(ContentFolder.Locate().Root), Page);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, Markdown());
            Console.WriteLine($"Wrote {Page}");
        });
        return command;
    }

    public static string Markdown()
    {
        var page = new StringBuilder();
        // The empty last line of this text leaves a line break after the table's divider, so the
        // first row starts on a line of its own.
        page.Append("""
            # Command reference

            Every keyword of the command language, as the game knows it. A command is written `KEYWORD` or
            `KEYWORD:VALUE`, and a list of them is joined with `;` (see [content.md](content.md)). Names after the first
            are other names for the same keyword.

            What a keyword answers decides whether its list goes on:

            - **goes on**: an action that answers true, so the next command runs.
            - **ends the list**: an action that answers false, so it can only stand last.
            - **its value**: an action that answers its own value; the list goes on only if that reads as true.
            - **whether**: a test; the list goes on only if it holds.
            - **a value**: a text to show, written in brackets inside a text, such as `You have $[GMONEY].`.

            A text runs only values and tests in its brackets, except `CHECKTALLY`, which uses tallies up; any other
            command is shown as written, and `check` reports it.

            This page is made from the game's keyword tables by
            `dotnet run --project tools/Kinra.Tools -c Release -- reference`; a test fails when it is out of date.

            | Keyword | Value | Answers | What it does |
            |---|---|---|---|

            """);
        // Ordinal order ignores the machine's culture, which could otherwise reorder the rows
        // although no keyword had changed.
        foreach (var keyword in Vocabulary.All.Keywords.OrderBy(keyword => keyword.Name, StringComparer.Ordinal))
        {
            page.Append("| ").Append(string.Join(", ", keyword.Names.Select(name => $"`{name}`")))
                .Append(" | ").Append(Value(keyword))
                .Append(" | ").Append(Answer(keyword.Answers))
                .Append(" | ").Append(Cell(keyword.Description))
                .Append(keyword.IsRefusedInCompetition ? " Refused in a competition's quests." : "")
                .Append(" |\n");
        }
        return page.ToString();
    }

    /// <summary>
    /// The empty form is matched first, or a keyword that takes nothing would show a pair of empty
    /// backticks.
    /// </summary>
    static string Value(Keyword keyword) => keyword.Takes.Form switch
    {
        "" => "",
        var form when keyword.NeedsValue => $"`{Cell(form)}`",
        var form => $"`{Cell(form)}` (may be left out)",
    };

    /// <summary>
    /// The last arm takes in whatever is not named above it, so a new kind of answer reads as "a
    /// value" until it gets its own arm.
    /// </summary>
    static string Answer(Answers answers) => answers switch
    {
        Answers.True => "goes on",
        Answers.False => "ends the list",
        Answers.Echo => "its value",
        Answers.Verdict => "whether",
        _ => "a value",
    };

    /// <summary>
    /// A bare bar would open another column and a line break would end the row, so "a|b" becomes
    /// "a\|b" and breaks become spaces.
    /// </summary>
    static string Cell(string text) => text.Replace("|", "\\|", StringComparison.Ordinal).ReplaceLineEndings(" ");
}
