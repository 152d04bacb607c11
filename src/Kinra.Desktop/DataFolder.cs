using Kinra.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Kinra.Desktop;

/// <summary>Where the player's saves, settings and preferences are kept.</summary>
static class DataFolder
{
    /// <summary>The setting that moves the folder.</summary>
    public const string Setting = "DataFolder";

    const string Probe = "write-check.tmp";

    /// <summary>The user's usual folder for a program's data.</summary>
    public static string Usual => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kinra");

    /// <summary>
    /// Opens the folder given on the command line, else the one that the setting names, else the usual one, whose
    /// settings file may name yet another; each is first made sure to take files.
    /// </summary>
    /// <exception cref="CannotStartException">The folder cannot be made or written.</exception>
    public static IFileSystem Open(string? given, SettingsLoader settings, string usual, ILogger log)
    {
        if ((Named(given) ?? Named(settings.WithoutFile()[Setting])) is { } path)
            return Writable(path);

        var folder = Writable(usual);
        return Named(settings.Load(folder, log)[Setting]) is { } moved
            ? Writable(Path.GetFullPath(moved, folder.Root))
            : folder;
    }

    static string? Named(string? path) => string.IsNullOrWhiteSpace(path) ? null : path;

    static DiskFileSystem Writable(string path)
    {
        try
        {
            var folder = new DiskFileSystem(path);
            folder.WriteBytes(Probe, []);
            folder.DeleteFile(Probe);
            return folder;
        }
        catch (Exception failure) when (failure.IsDiskFailure() || failure is ArgumentException)
        {
            throw new CannotStartException(
                $"Kinra cannot keep its saves in \"{path}\"; choose another folder with --data.");
        }
    }
}
