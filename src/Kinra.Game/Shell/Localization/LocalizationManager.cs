using Kinra.Game.Core;

namespace Kinra.Game.Shell;

/// <summary>Turns keys into texts. English is the only language that can be selected.</summary>
public sealed class LocalizationManager(IReadOnlyList<LocalizationCsvLoader> loaders) : Component, ILocalizer
{
    const string LanguageKey = "SelectedLanguage";
    const string English = "English";
    const string EnglishCode = "en";

    public event Action? LanguageChanged;

    public IEnumerable<string> LanguageList => loaders.SelectMany(loader => loader.AllLocalizations.Keys).Distinct();

    /// <summary>The first table that has the key answers. Without any table for the language, the text is empty.</summary>
    public string GetLocalizedValue(string key, string language = "")
    {
        var (id, result) = (key.ToID(), "");
        if (id == "")
            return result;

        foreach (var tables in loaders.Select(loader => loader.AllLocalizations))
        {
            if (!tables.TryGetValue(language == "" ? EnglishCode : language, out var texts)
                && !tables.TryGetValue(EnglishCode, out texts))
            {
                continue;
            }
            if (texts.TryGetValue(id, out var text))
                return text;
            result = key;
        }
        return result;
    }

    public void SelectLanguage()
    {
        App.Preferences.Set(LanguageKey, English);
        LanguageChanged?.Invoke();
    }

    protected override void OnCreate() => SelectLanguage();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            SelectLanguage();
    }
}
