using Kinra.Engine.Ui;
using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Shell.Screens;

/// <summary>Widgets that follow the language.</summary>
public static class Localizers
{
    /// <summary>Puts a key's text in place of the key, or of the whole text if that does not hold the key.</summary>
    public static Label Localized(this Label label, Scene scene, string key)
    {
        var template = label.Text.Contains(key, StringComparison.Ordinal) ? label.Text : key;
        return label.Following(scene, () =>
        {
            if (scene.Find<ILocalizer>()?.GetLocalizedValue(key) is { Length: > 0 } text)
                label.Text = template.Replace(key, text, StringComparison.Ordinal);
        });
    }

    /// <summary>Shows the picture that the image table has under this one's name, if it has one.</summary>
    public static Image Localized(this Image image, Scene scene)
    {
        var key = Path.GetFileNameWithoutExtension(image.Path);
        return image.Following(scene, () => image.Path = scene.Find<ImageDB>()?.LoadImage(key)?.Path ?? image.Path);
    }

    static T Following<T>(this T widget, Scene scene, Action localize) where T : Widget
    {
        localize();
        scene.Find<ILocalizer>()?.LanguageChanged += localize;
        return widget;
    }
}
