namespace Kinra.Engine.Storage;

/// <summary>
/// A folder and what lies below it. Paths are relative, use "/", and cannot leave the folder.
/// Every operation may be called from any thread.
/// </summary>
public interface IFileSystem
{
    /// <summary>Where the folder lies, for showing to the player.</summary>
    string Root { get; }

    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>The names of the files directly in a folder, sorted; none if the folder is missing.</summary>
    IReadOnlyList<string> FileNames(string folder);

    /// <summary>The names of the folders directly in a folder, sorted; none if the folder is missing.</summary>
    IReadOnlyList<string> FolderNames(string folder);

    byte[] ReadBytes(string path);

    /// <summary>Writes a file, creating its folder, and returns once it is on the disk. Not atomic.</summary>
    void WriteBytes(string path, ReadOnlySpan<byte> bytes);

    void CreateFolder(string path);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void MoveFile(string from, string to);

    /// <summary>Renames a folder in one step. The new name must be free.</summary>
    void MoveFolder(string from, string to);

    /// <summary>Deletes a file, if it exists.</summary>
    void DeleteFile(string path);

    /// <summary>Deletes a folder with all that it holds, if it exists.</summary>
    void DeleteFolder(string path);
}
