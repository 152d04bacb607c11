using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Online;

/// <summary>
/// Records which version of the game saved last, and reads the latest build's number from the version page.
/// Nothing acts on either yet: there is no update prompt.
/// </summary>
public sealed class VersionManager : Component, ISaveListener
{
    public const string AddressSetting = "VersionUrl";
    public const string VersionKey = "ZKCurrentVersion";

    const string PagePath = "/version/ver.html";

    /// <summary>This build's number, which the version page's is compared with.</summary>
    public string CurrentBuildNumber { get; init; } = "999";

    /// <summary>Takes "NA" for the page's answer.</summary>
    public bool DebugMode { get; init; }

    public string CurrentVersion { get; private set; } = "";

    public string SaveVersion { get; private set; } = "";

    public string LatestBuildNumber { get; private set; } = "";

    public void OnSaved(string folder) => SaveVersionID();

    public void SaveVersionID()
    {
        CheckCurrentVersion();
        App.Preferences.Set(VersionKey, CurrentVersion);
    }

    public void CheckCurrentVersion() => CurrentVersion = App.Version;

    public void CheckSaveVersion() => SaveVersion = App.Preferences.Has(VersionKey) ? App.Preferences.GetString(VersionKey) : "";

    /// <summary>Whether the game has been updated since it saved last. A version that does not parse counts as none.</summary>
    public bool CheckVersionUpdate()
    {
        CheckCurrentVersion();
        CheckSaveVersion();
        if (!Version.TryParse(SaveVersion, out var saved))
            return true;
        return Version.TryParse(CurrentVersion, out var current) && current > saved;
    }

    protected override void OnStart()
    {
        LatestBuildNumber = CurrentBuildNumber;
        if (WebAddress.TryParse(App.Settings[AddressSetting], out var address))
            Run(() => CheckVersion(new Uri(address.Uri.GetLeftPart(UriPartial.Path).TrimEnd('/') + PagePath)));
    }

    async Task CheckVersion(Uri page)
    {
        var source = VersionPage.Of(App);
        var body = await Task.Run(() => source.Read(page, Scene.Lifetime));
        LatestBuildNumber = DebugMode ? "NA" : body?.SplitStringEnter().FirstOrDefault()?.Trim() ?? CurrentBuildNumber;
        if (LatestBuildNumber != CurrentBuildNumber)
            Log.Info($"The latest build is {LatestBuildNumber}; this one is {CurrentBuildNumber}.");
    }
}
