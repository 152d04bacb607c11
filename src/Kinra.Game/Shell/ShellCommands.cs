/*
 * Lists the keywords with which a script can drive the screens around the game. Each entry joins a
 * name and the kind of value it takes to a help text and an action. Most actions are given a
 * component and pass the value on to it; OPENURL works on the scene itself.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Shell;

/// <summary>The keywords of the screens around the game.</summary>
public static class ShellCommands
{
    /// <summary>
    /// A new keyword must state the kind of value it takes, and its action must accept that value
    /// as text.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("MAINMENU", Takes.Nothing, "Goes to the main menu, without saving.")
            .Does<AnimAsyncSceneLoader>(loader => loader.MenuScene()),
        Command("BLACKOUT", Takes.Text, "Shows a black screen with the text for two seconds, or until a save ends.")
            .Does<BlackScreen>((screen, caption) => screen.BlackOut(caption)),
        Command("BLACKOUTHIDE", Takes.Real, "Hides the black screen after that many seconds; without a value, two.")
            .Does<BlackScreen>((screen, delay) => screen.BlackOutHide(delay)),
        LastCommand("ENABLEUI", Takes.UiGroup, "Switches a group of controls on.")
            .Does<UiManager>((groups, id) => groups.EnableUI(id)),
        LastCommand("DISABLEUI", Takes.UiGroup, "Switches a group of controls off.")
            .Does<UiManager>((groups, id) => groups.DisableUI(id)),
        Command("OPENURL", Takes.WebAddress,
            "Opens an http or https address in the browser. A list cuts it off at its colon.")
            .NotInCompetition()
            .Does(OpenUrl),
    ];

    /// <summary>
    /// The value must parse as a web address before the browser sees it; anything else is logged as
    /// a warning and dropped, and no exception is thrown here.
    /// </summary>
    static void OpenUrl(Scene scene, string value)
    {
        if (WebAddress.TryParse(value, out var address))
            scene.App.Host.Browser.Open(address);
        else
            scene.App.Log.Warn($"OPENURL opens only http and https addresses, not \"{value}\".");
    }
}
