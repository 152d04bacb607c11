using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;

namespace Kinra.Game.Phone;

/// <summary>
/// The phone's home screen: which icons the player has, and the way into each app. Content switches icons by a
/// phrase of their name, so one short phrase can switch several.
/// </summary>
public sealed class HomeScreenDisplayManager(IReadOnlyList<PhoneApp> apps) : Component
{
    readonly HashSet<PhoneApp> hidden = [];

    /// <summary>The home screen itself, under the apps. Set by its screen.</summary>
    public View? PhoneMaster { get; set; }

    public IReadOnlyList<PhoneApp> AppIcons => apps;

    /// <summary>The first page of each app that this scene has, in the order of the icons.</summary>
    public IEnumerable<View> PhoneApps => apps.Select(app => Handset.Pages.FirstOrDefault(page => page.Name == app.Name))
        .OfType<View>();

    Handset Handset => Scene.Handset;

    /// <summary>An icon shows while content allows it and its app is in this scene.</summary>
    public bool IsShown(PhoneApp app) => !hidden.Contains(app) && Handset.Pages.Any(page => page.Name == app.Name);

    public void EnableApp(string phrase)
    {
        Log.Info("EnableApp with Phrase: " + phrase);
        foreach (var app in Matching(phrase))
            hidden.Remove(app);
    }

    public void DisableApp(string phrase)
    {
        Log.Info("DisableApp with Phrase: " + phrase);
        foreach (var app in Matching(phrase))
            hidden.Add(app);
    }

    /// <summary>Shows the apps whose page name holds the name, exactly as written, over the home screen.</summary>
    public void OpenApp(string name)
    {
        foreach (var view in PhoneApps.ToArray())
        {
            view.Hide();
            if (view.Name.Contains(name, StringComparison.Ordinal))
            {
                // The home screen goes first, so that the app lies over it.
                PhoneMaster?.Show();
                view.Show();
            }
        }
    }

    public void CloseAllApps()
    {
        foreach (var view in PhoneApps)
            view.Hide();
    }

    IEnumerable<PhoneApp> Matching(string phrase) =>
        apps.Where(app => app.Name.ToUpperInvariant().Contains(phrase.ToUpperInvariant(), StringComparison.Ordinal));
}
