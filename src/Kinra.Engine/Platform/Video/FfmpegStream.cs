using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Kinra.Engine.Platform;

/// <summary>
/// One run of the system's ffmpeg that decodes a web address from a time on, into raw pictures or raw sound on its
/// output. Only http and https are let through, however the address redirects.
/// </summary>
sealed class FfmpegStream : IDisposable
{
    /// <summary>Microseconds without an answer from the server after which ffmpeg gives up.</summary>
    const string Timeout = "15000000";

    readonly Process? process;
    readonly Thread? reader;

    public FfmpegStream(string program, WebAddress address, double fromSeconds, string[] output, Action<Stream> read)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        string[] input =
        [
            "-nostdin", "-hide_banner", "-nostats", "-loglevel", "info",
            "-protocol_whitelist", "http,https,tcp,tls",
            "-rw_timeout", Timeout,
            "-ss", fromSeconds.ToString("0.###", CultureInfo.InvariantCulture),
            "-i", address.ToString(),
        ];
        foreach (var argument in input.Concat(output).Append("pipe:1"))
            start.ArgumentList.Add(argument);

        try
        {
            process = Process.Start(start);
        }
        catch (Win32Exception)
        {
            Error = "Videos from the internet need ffmpeg, which is not installed.";
            return;
        }
        if (process is null)
            return;

        process.ErrorDataReceived += (_, line) => Listen(line.Data);
        process.BeginErrorReadLine();
        reader = new Thread(() => Read(read)) { IsBackground = true, Name = "ffmpeg" };
        reader.Start();
    }

    /// <summary>Why nothing came; null while all is well.</summary>
    public string? Error { get; private set; }

    /// <summary>Seconds, as ffmpeg found them in the clip; NaN until then.</summary>
    public double Duration { get; private set; } = double.NaN;

    /// <summary>Whether all that will come has come.</summary>
    public bool HasEnded { get; private set; }

    public void Dispose()
    {
        try
        {
            if (process is { HasExited: false })
                process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended on its own in between.
        }
        process?.Dispose();
    }

    void Read(Action<Stream> read)
    {
        try
        {
            read(process!.StandardOutput.BaseStream);
            process.WaitForExit();
            if (process.ExitCode != 0)
                Error = "The video cannot be played.";
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or InvalidOperationException)
        {
            // Killed on purpose: a seek or the end of the clip.
        }
        HasEnded = true;
    }

    void Listen(string? line)
    {
        if (line is null)
            return;

        // As in "  Duration: 00:03:20.04, start: 0.000000"; a live stream says N/A.
        const string label = "Duration: ";
        var at = line.IndexOf(label, StringComparison.Ordinal) + label.Length;
        if (at >= label.Length && line.Length >= at + 11
            && TimeSpan.TryParse(line.AsSpan(at, 11), CultureInfo.InvariantCulture, out var duration))
            Duration = duration.TotalSeconds;
    }
}
