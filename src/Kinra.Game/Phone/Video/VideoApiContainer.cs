namespace Kinra.Game.Phone;

/// <summary>One clip of the media list.</summary>
public sealed class VideoApiContainer
{
    /// <summary>The clip that ships with the game, which the player has always seen.</summary>
    public const string BuiltInID = "203";

    public static readonly RecordSerializer<VideoApiContainer> Serializer =
        new RecordSerializer<VideoApiContainer>(() => new())
            .Property("ID", clip => clip.ID)
            .Property("Title", clip => clip.Title)
            .Property("Type", clip => clip.Type)
            .Property("URL", clip => clip.URL)
            .Property("Seen", clip => clip.Seen)
            .Property("Tags", clip => clip.Tags);

    public VideoApiContainer()
    {
    }

    public VideoApiContainer(string id, string title, string type, string url) =>
        (ID, Title, Type, URL, Seen) = (id, title, type, url.Replace("\\", "", StringComparison.Ordinal), id == BuiltInID);

    public string ID { get; set; } = "";

    public string Title { get; set; } = "";

    /// <summary>The service's kind of media, kept as it came.</summary>
    public string Type { get; set; } = "";

    public string URL { get; set; } = "";

    /// <summary>Whether the list screen shows it.</summary>
    public bool Seen { get; set; }

    public List<string?> Tags { get; set; } = [];
}
