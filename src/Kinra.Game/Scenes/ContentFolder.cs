namespace Kinra.Game.Scenes;

public static class ContentFolder
{
    /// <summary>A published game has its content beside it; one built from source finds it further up.</summary>
    public static IFileSystem Locate()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            var content = new DiskFileSystem(Path.Join(folder, "content"));
            if (content.FolderExists("tables"))
                return content;
        }
        throw new MissingContentException("tables");
    }

    /// <summary>The game's content with other tables laid over it. Snapshots would hide those, so they are left out.</summary>
    public static Resources WithTables(this Resources content, IFileSystem tables) =>
        content.Without(["json"]).Overlay("tables", tables);
}
