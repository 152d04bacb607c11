using System.Diagnostics;
using System.Globalization;

namespace Kinra.Tools.Bench;

/// <summary>
/// The drawn frames again on four cores, as on a school laptop: the bench's own draw group in a child process that
/// taskset keeps to the first four. The software OpenGL's threads follow, since they start inside it.
/// </summary>
static class FourCoreBench
{
    const int Cores = 4;
    const string Suffix = "_4cores";

    public static IEnumerable<Figure> Run()
    {
        if (Environment.ProcessorCount <= Cores)
        {
            Console.Error.WriteLine($"This machine has no more than {Cores} cores, so the draw group already shows them.");
            return [];
        }
        var tools = Environment.ProcessPath!;
        string[] bench = ["bench", "draw"];
        string[] command = Path.GetFileNameWithoutExtension(tools) == "dotnet"
            ? [tools, typeof(FourCoreBench).Assembly.Location, .. bench]
            : [tools, .. bench];
        var start = new ProcessStartInfo("taskset", ["-c", $"0-{Cores - 1}", .. command])
        {
            RedirectStandardOutput = true,
        };
        Process child;
        try
        {
            child = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("The frames on four cores need taskset, so they were left out.");
            return [];
        }
        using (child)
        {
            var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            child.WaitForExit();
            if (child.ExitCode != 0)
                throw new InvalidOperationException("The draw group did not run to its end on four cores.");
            return [.. lines.Select(line => line.Split(' ')).Where(parts => parts.Length == 3)
                .Select(parts => new Figure(parts[0] + Suffix, double.Parse(parts[1], CultureInfo.InvariantCulture), parts[2]))];
        }
    }
}
