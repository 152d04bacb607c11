using Kinra.Engine.Storage;

namespace Kinra.Desktop;

/// <summary>Keeps the end of the log after an unexpected failure, for a bug report, and says where.</summary>
sealed class FailureReport(IFileSystem files, LogBook log)
{
    const string FileName = "kinra.log";

    /// <summary>A fault that recurs on every frame is written down once.</summary>
    readonly HashSet<string?> reported = [];

    /// <summary>Where the log goes when the data folder takes nothing, as when its disk is full.</summary>
    public IFileSystem Fallback { get; init; } = new DiskFileSystem(Path.GetTempPath());

    public TextWriter Said { get; init; } = Console.Error;

    /// <summary>Where a failure that stops the game is told as well.</summary>
    public IAlertBox? Alerts { get; init; }

    public void Write(Exception failure, bool stopsTheGame = false)
    {
        if (!reported.Add(failure.StackTrace) && !stopsTheGame)
            return;

        var text = string.Join('\n', log.Recent) + '\n';
        var sentence = new[] { files, Fallback }.FirstOrDefault(folder => Keeps(folder, text)) is { } kept
            ? $"Something went wrong; the details are in {Path.Join(kept.Root, FileName)}."
            : "Something went wrong, and no folder would take the details.";
        Said.WriteLine(sentence);
        if (stopsTheGame)
            Alerts?.Show(sentence);
    }

    static bool Keeps(IFileSystem folder, string text)
    {
        try
        {
            folder.Replace(FileName, text);
            return true;
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            return false;
        }
    }
}
