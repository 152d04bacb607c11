namespace Kinra.Game.Core;

public interface ILocalizer
{
    event Action? LanguageChanged;

    /// <summary>The text of a key, or the key itself if no table has it.</summary>
    /// <param name="language">Empty for the current language.</param>
    string GetLocalizedValue(string key, string language = "");
}

public static class Localizing
{
    /// <summary>The text of a key; in a scene without a localizer, the key.</summary>
    public static string Localize(this Scene scene, string key) => scene.Find<ILocalizer>()?.GetLocalizedValue(key) ?? key;
}
