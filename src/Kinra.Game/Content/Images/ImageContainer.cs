using Kinra.Game.Core;

namespace Kinra.Game.Content;

/// <summary>The picture that an image ID stands for.</summary>
/// <param name="ImagePath">Its path below the content folder.</param>
/// <param name="ImageName">The file's name as the table writes it.</param>
public sealed record ImageContainer(string ImageID, string ImagePath, string ImageName)
{
    public static readonly ContentTable<ImageContainer> Table =
        new("ImageDB", "ImageDB System Initiated", "ImageDatabase", cells: 3, Read);

    static ImageContainer Read(TableRow row) =>
        new(row[0].ToID(), (row[1] + row[2].ToLowerInvariant()).TrimStringSpace(), row[2].TrimStringSpace());
}
