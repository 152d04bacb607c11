using System.Diagnostics;

namespace Kinra.Tests.Desktop;

/// <summary>An X server without a monitor, on a display number that no one else uses.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay(int width = 1024, int height = 1024)
    {
        // The server picks a free display, and writes its number once it takes connections.
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var word in (string[])["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"])
            start.ArgumentList.Add(word);
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();

        var number = server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)).GetAwaiter().GetResult();
        Name = ":" + (number ?? throw new InvalidOperationException("Xvfb did not start.")).Trim();
    }

    /// <summary>What DISPLAY is set to for programs on it.</summary>
    public string Name { get; }

    /// <summary>Runs a program on this display, and answers what it printed.</summary>
    public string Run(string program, params string[] arguments) => Run(program, arguments, mustSucceed: true);

    /// <summary>As <see cref="Run(string, string[])"/>, but a program that finds nothing may fail, and prints nothing.</summary>
    public string TryRun(string program, params string[] arguments) => Run(program, arguments, mustSucceed: false);

    string Run(string program, string[] arguments, bool mustSucceed)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not finish.");
        }
        return process.ExitCode == 0 ? output.Result
            : !mustSucceed ? ""
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {errors.Result}");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
