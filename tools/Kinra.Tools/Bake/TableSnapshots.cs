/*
 * Replaces the stored snapshot of each table with one made anew from the same content, printing
 * log entries to standard error.
 */
using Kinra.Game.Scenes;

namespace Kinra.Tools.Bake;

static class TableSnapshots
{
    public static void Bake(IFileSystem content)
    {
        var log = new LogBook();
        log.Written += entry => Console.Error.WriteLine(entry);
        var resources = new Resources(content);
        foreach (var table in SnapshotTables.All)
            content.Replace(table.SnapshotPath, table.MakeSnapshot(resources, log));
    }
}
