using Kinra.Game.Core;

namespace Kinra.Game.Content;

/// <summary>
/// Finds pictures by image ID. An ID may be a localization key, which gives each language its own picture.
/// </summary>
public sealed class ImageDB : Component
{
    readonly Dictionary<string, ImageContainer> images = [];
    readonly HashSet<string> reported = [];

    public void Initiation()
    {
        images.Clear();
        foreach (var image in ImageContainer.Table.Load(App).Where(image => !string.IsNullOrEmpty(image.ImageID)))
            images.TryAdd(image.ImageID, image);
    }

    public ImageContainer? GetImageByID(string? imageID)
    {
        var id = imageID.ToID();
        var image = images.GetValueOrDefault(Scene.Localize(id).ToID()) ?? images.GetValueOrDefault(id);
        if (image is null && IsDebugging)
            ReportOnce("GetImageByID Error, Image ID not found: " + id);
        return image;
    }

    /// <summary>The picture's file, or null if the ID or the file is missing.</summary>
    public Resource? LoadImage(string? imageID)
    {
        if (GetImageByID(imageID) is not { } image)
        {
            if (IsDebugging)
                ReportOnce("LoadImage Error, Image ID not found: " + imageID.ToID());
            return null;
        }

        var picture = App.Resources.Find(image.ImagePath);
        if (picture is null && IsDebugging)
            ReportOnce("Image not found at LoadImagePath:" + image.ImagePath);
        return picture;
    }

    bool IsDebugging => Scene.Find<CampaignOverlord>() is { DebugMode: true };

    /// <summary>Screens ask for their pictures every frame.</summary>
    void ReportOnce(string message)
    {
        if (reported.Add(message))
            Log.Warn(message);
    }
}
