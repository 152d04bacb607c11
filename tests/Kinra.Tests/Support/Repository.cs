/*
 * Gives tests paths under the repository's root, the content folder's parent, and one shared
 * Resources.
 */
using Kinra.Game.Scenes;

namespace Kinra.Tests.Support;

static class Repository
{
    public static string Root { get; } = Path.GetDirectoryName(ContentFolder.Locate().Root)!;

    public static Resources Content { get; } = new(ContentFolder.Locate());

    public static string PathOf(string relative) => Path.Join(Root, relative);
}
