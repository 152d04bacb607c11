using Kinra.Engine.Storage;

namespace Kinra.Desktop;

static class DataFolder
{
    const string Probe = "write-check.tmp";

    /// <summary>Opens the given folder, or else the user's usual one, having made sure that it takes files.</summary>
    public static IFileSystem Open(string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            var usual = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            path = Path.Join(usual, "Kinra");
        }

        try
        {
            var folder = new DiskFileSystem(path);
            folder.WriteBytes(Probe, []);
            folder.DeleteFile(Probe);
            return folder;
        }
        catch (Exception failure) when (failure.IsDiskFailure() || failure is ArgumentException)
        {
            throw new CannotStartException($"Kinra cannot keep its saves in \"{path}\"; choose another folder with --data.");
        }
    }
}
