namespace Kinra.Game.Shell;

/// <summary>What the main menu says and offers.</summary>
/// <param name="Music">The ID of its music in the sound table.</param>
/// <param name="VersionString">"[Version]" in it stands for the game's version.</param>
public sealed record MenuContent(
    string Music,
    string VersionString,
    IReadOnlyList<Checkpoint> Checkpoints,
    IReadOnlyList<NewsItem> News,
    IReadOnlyList<MenuLink> Links)
{
    public const string Path = "scenes/main-menu";
}

public sealed record Checkpoint(string SaveGameID, string Name, string Detail, string Icon);

public sealed record NewsItem(string Icon, string Title, string Text);

/// <param name="Setting">The setting that holds the address. While it is unset, the link is not shown.</param>
public sealed record MenuLink(string Text, string Setting);
