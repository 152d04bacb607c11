namespace Kinra.Game.Phone;

/// <summary>What the scene sets on the phone: its apps, badges and cases.</summary>
public sealed record PhoneLayout(
    IReadOnlyList<PhoneApp> Apps,
    IReadOnlyList<PhoneBadge> Badges,
    IReadOnlyList<PhoneSkin> Skins,
    string CurrentSkin,
    BuiltInClip BuiltInVideo)
{
    public const string Path = "scenes/phone";

    /// <summary>The badge on the button that takes the phone out.</summary>
    public const string ButtonBadge = "Phone";
}

/// <param name="Name">The name of the app's first page, and of its icon.</param>
/// <param name="Label">Written under the icon.</param>
/// <param name="Picture">The icon's picture, among the game's icons.</param>
/// <param name="Badge">The ID of the icon's badge, if it has one.</param>
public sealed record PhoneApp(string Name, string Label, string Picture, string Color, string? Badge = null);

/// <param name="Children">The badges whose counts this one adds up.</param>
public sealed record PhoneBadge(string ID, IReadOnlyList<string>? Children = null, bool ShowAmount = true);

/// <param name="ID">Compared, ignoring case, with the ID that content chooses.</param>
/// <param name="Case">The colour of the casing.</param>
/// <param name="Wallpaper">The colours of the home screen's top and bottom.</param>
public sealed record PhoneSkin(string ID, string Name, string Case, IReadOnlyList<string> Wallpaper);

/// <summary>The video that ships with the game, which every player has seen.</summary>
/// <param name="Clip">Its pictures and sound, by content path without the extension.</param>
public sealed record BuiltInClip(string Title, string Clip);
