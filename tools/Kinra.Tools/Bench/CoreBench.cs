/*
 * Times two parts of the game's core: a tag check sent through a scene, and the reading of CSV
 * text built in memory. Run is an iterator, so each measurement starts only when its figure is
 * asked for, and the setup is done before Measure starts its clock.
 */
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tools.Bench;

static class CoreBench
{
    const int Columns = 44;

    public static IEnumerable<Figure> Run()
    {
        // Milliseconds times a million are nanoseconds: 0.0002 ms is 200 ns.
        yield return new("command_check_ns", CommandCheck() * 1e6, "ns");
        yield return new("csv_10k_rows_ms", ReadCsv(10_000), "ms");
        yield return new("csv_40k_rows_ms", ReadCsv(40_000), "ms");
    }

    static double CommandCheck()
    {
        var game = new CampaignOverlord(GameMode.Story, new GameRules());
        game.Tags.Replace(Enumerable.Range(0, 500).Select(number => new Tag($"STORY_TAG_{number}")));
        using var app = new Application(new Host(new Resources(new MemoryFileSystem())), [new("Bench", _ => { })]);
        app.Scene.Add(new MessageHub(Vocabulary.All));
        app.Scene.Add(game);

        var check = new EventMessage("CTAG", "STORY_TAG_499");
        return Measure.Milliseconds(() => app.Scene.Send(check), callsPerRound: 100_000);
    }

    static double ReadCsv(int rows)
    {
        // Eleven of the 44 cells are quoted with a comma inside, so splitting at every comma would
        // not do.
        var cells = Enumerable.Range(0, Columns).Select(column => column % 4 == 0 ? "\"Some words, quoted\"" : "CTAG:A");
        var text = string.Join('\n', Enumerable.Repeat(string.Join(',', cells), rows + 1));
        var log = new LogBook();

        // As the game reads its tables: each row is turned into a record and let go before the next is read.
        return Measure.Milliseconds(
            () => TableReader.ReadRows(text, "bench.csv", Columns, log).Count());
    }
}
