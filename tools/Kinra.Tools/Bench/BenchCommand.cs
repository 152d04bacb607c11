using System.CommandLine;
using System.Globalization;

namespace Kinra.Tools.Bench;

readonly record struct Figure(string Name, double Value, string Unit);

/// <summary>Measures the game's speed and prints one line per figure.</summary>
static class BenchCommand
{
    static readonly Dictionary<string, Func<IEnumerable<Figure>>> Groups = new()
    {
        ["town"] = TownBench.Run,
        ["save"] = SaveBench.Run,
        ["quests"] = QuestBench.Run,
        ["core"] = CoreBench.Run,
        ["draw"] = DrawBench.Run,
        ["draw4"] = FourCoreBench.Run,
        ["video"] = VideoBench.Run,
        ["window"] = WindowBench.Run,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("group") { Description = "The figures to measure. Default: all." };
        names.AcceptOnlyFromAmong([.. Groups.Keys]);

        var command = new Command("bench", "Measure the game's speed.") { names };
        command.SetAction(given =>
        {
            var groups = given.GetValue(names) is [_, ..] chosen ? chosen : [.. Groups.Keys];
            foreach (var (name, value, unit) in groups.SelectMany(Measured))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
        });
        return command;
    }

    /// <summary>
    /// Each group starts on a compacted heap, as the game stands once it has loaded, and not among what the
    /// group before it left: a collection that promoted those leftovers would land in the next group's frames.
    /// </summary>
    static IEnumerable<Figure> Measured(string group)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Groups[group]();
    }
}
