/*
 * Builds the check command, which runs ContentChecker over the content, prints each fault and a
 * closing line, and turns the count into the exit code.
 */
using System.CommandLine;
using Kinra.Game.Scenes;

namespace Kinra.Tools.Check;

/// <summary>The content checker: every fault, with its file, line and column, and exit code 1 if there is any.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        var tables = new Option<DirectoryInfo>("--content") { Description = "Tables laid over the game's own, as for a playtest." };
        var command = new Command("check", "Check the content for faults.") { tables };
        command.SetAction(given =>
        {
            var content = new Resources(ContentFolder.Locate());
            // The tables must be laid over before the checker is built, since its fields read the
            // content as it is constructed.
            if (given.GetValue(tables) is { } folder)
                content = content.WithTables(new DiskFileSystem(folder.FullName));

            var faults = new ContentChecker(content).Check();
            foreach (var fault in faults)
                Console.WriteLine(fault);
            Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"{faults.Count} faults.");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
