using Kinra.Engine.Ui;
using Kinra.Game.Content;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

static class TablePictures
{
    /// <summary>The picture of an image ID, or an icon in its place if the image table has none.</summary>
    public static Image Picture(this Scene scene, string? imageID, string icon, float size) =>
        !string.IsNullOrEmpty(imageID) && scene.Get<ImageDB>().LoadImage(imageID) is { } picture
            ? Image(picture.Path).Size(size)
            : Icon(icon, size);
}
