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
            foreach (var (name, value, unit) in groups.SelectMany(group => Groups[group]()))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
        });
        return command;
    }
}
