namespace Kinra.Engine.Storage;

static class RelativePath
{
    /// <summary>Joins the segments with single slashes, and refuses a path that would leave its root.</summary>
    public static string Normalize(string path)
    {
        var segments = path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        return segments.Any(segment => segment is ".." || segment.AsSpan().ContainsAny(':', '\0'))
            ? throw new IOException($"The path \"{path}\" leaves its folder.")
            : string.Join('/', segments);
    }

    public static string Parent(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    public static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];
}
