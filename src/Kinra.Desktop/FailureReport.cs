using Kinra.Engine.Storage;

namespace Kinra.Desktop;

/// <summary>Keeps the end of the log in the data folder after an unexpected failure, for a bug report.</summary>
sealed class FailureReport(IFileSystem files, LogBook log)
{
    const string FileName = "kinra.log";

    /// <summary>A fault that recurs on every frame is written down once.</summary>
    readonly HashSet<string?> reported = [];

    public void Write(Exception failure)
    {
        if (!reported.Add(failure.StackTrace))
            return;

        try
        {
            files.Replace(FileName, string.Join('\n', log.Recent) + '\n');
            Console.Error.WriteLine($"Something went wrong; the details are in {Path.Join(files.Root, FileName)}.");
        }
        catch (Exception diskFailure) when (diskFailure.IsDiskFailure())
        {
            Console.Error.WriteLine(failure);
        }
    }
}
