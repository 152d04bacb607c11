using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kinra.Engine.Storage;

/// <summary>One file of the game's content.</summary>
public sealed class Resource(string path, IFileSystem files, string file)
{
    /// <summary>The path below the content folder, with its extension.</summary>
    public string Path { get; } = path;

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public byte[] ReadBytes() => files.ReadBytes(file);

    public string ReadText() => files.ReadText(file);
}

/// <summary>The game's content by path. Paths match in any case, and the extension may be left out.</summary>
public sealed class Resources
{
    static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    readonly Resource[] all;
    readonly Dictionary<string, Resource> byPath = new(StringComparer.OrdinalIgnoreCase);

    public Resources(IFileSystem folder) : this(Walk(folder, "", ""))
    {
    }

    Resources(IEnumerable<Resource> resources)
    {
        all = [.. resources.OrderBy(resource => resource.Path, StringComparer.OrdinalIgnoreCase)];
        foreach (var resource in all)
            byPath[resource.Path] = resource;
        foreach (var resource in all)
            byPath.TryAdd(WithoutExtension(resource.Path), resource);
    }

    public Resource? Find(string path) => byPath.GetValueOrDefault(path);

    /// <summary>As <see cref="Find"/>, for a file that the game cannot do without.</summary>
    public Resource Get(string path) => Find(path) ?? throw new MissingContentException(path);

    /// <summary>Every file in a folder or below it, in the order of their paths.</summary>
    public IEnumerable<Resource> In(string folder) => all.Where(resource => IsBelow(resource.Path, folder));

    /// <summary>Reads hand-written JSON: any case, comments allowed, and a misspelt key is an error.</summary>
    public T ReadJson<T>(string path) =>
        JsonSerializer.Deserialize<T>(Get(path).ReadText(), JsonOptions) ?? throw new MissingContentException(path);

    /// <summary>These resources without the files and folders of the given paths.</summary>
    public Resources Without(IEnumerable<string> paths) => new(Except([.. paths]));

    /// <summary>
    /// Lays a folder over one of ours: each file or folder in it takes the place of ours of that name.
    /// </summary>
    public Resources Overlay(string folder, IFileSystem overlay)
    {
        var names = overlay.FileNames("").Select(WithoutExtension).Concat(overlay.FolderNames(""));
        return new(Except([.. names.Select(name => $"{folder}/{name}")]).Concat(Walk(overlay, "", folder + "/")));
    }

    IEnumerable<Resource> Except(string[] paths) => all.Where(resource => !paths.Any(path =>
        IsBelow(resource.Path, path) || WithoutExtension(resource.Path).Equals(path, StringComparison.OrdinalIgnoreCase)));

    static bool IsBelow(string path, string folder) =>
        path.Length > folder.Length && path[folder.Length] == '/'
        && path.StartsWith(folder, StringComparison.OrdinalIgnoreCase);

    static string WithoutExtension(string path) => Path.ChangeExtension(path, null);

    static IEnumerable<Resource> Walk(IFileSystem files, string folder, string prefix) => files.FileNames(folder)
        .Where(name => !name.StartsWith('.'))
        .Select(name => new Resource(prefix + folder + name, files, folder + name))
        .Concat(files.FolderNames(folder).SelectMany(name => Walk(files, $"{folder}{name}/", prefix)));
}

public sealed class MissingContentException(string path) : Exception($"The content file \"{path}\" is missing.");
