/*
 * Turns content paths into pictures, choosing drawing or bitmap by the file's extension and
 * caching the result by the resource found.
 */
using Kinra.Engine.Scenes;
using Kinra.Engine.Storage;

namespace Kinra.Engine.Ui;

/// <summary>The content's pictures by path, each read once in a game.</summary>
public sealed class PictureLibrary(Resources resources)
{
    readonly Dictionary<Resource, Picture> known = [];

    public static PictureLibrary Of(Application app) => app.Shared(static app => new PictureLibrary(app.Resources));

    public Picture? Find(string path)
    {
        // An unknown path gives null and is not remembered, so the next call looks it up again.
        if (resources.Find(path) is not { } file)
            return null;

        if (!known.TryGetValue(file, out var picture))
        {
            known[file] = picture = file.Path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)
                ? Picture.FromSvg(file.ReadText())
                : Picture.FromEncoded(file.ReadBytes());
        }
        return picture;
    }
}
