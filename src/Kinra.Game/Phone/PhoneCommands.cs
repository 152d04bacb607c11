/*
 * Ties each phone keyword to the component that carries it out. The type argument of Does or
 * InRange names that component, and the lambda receives it, together with the keyword's text where
 * it takes a second parameter. A Command acts on the component, while the Check yields a number to
 * hold against the range given.
 */
using Kinra.Game.Core;
using Kinra.Game.Money;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Phone;

/// <summary>The keywords of the phone and its apps.</summary>
public static class PhoneCommands
{
    /// <summary>The budgeting app's page holds this in its name.</summary>
    const string Budgeting = "Budgeting";

    /// <summary>
    /// An empty text is part of every name, so ENABLEAPP and DISABLEAPP then switch all icons at
    /// once. EnableApp ignores case but OpenApp does not, so Budgeting must match the page name's
    /// case. For CHECKBUDGET, a range from -1 to 100 also takes in a month not locked.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("ENABLEAPP", Takes.App, "Shows the icon of every app whose name holds the text.")
            .MayBeEmpty()
            .Does<HomeScreenDisplayManager>((home, phrase) => home.EnableApp(phrase)),
        Command("DISABLEAPP", Takes.App, "Hides the icon of every app whose name holds the text.")
            .MayBeEmpty()
            .Does<HomeScreenDisplayManager>((home, phrase) => home.DisableApp(phrase)),
        Command("ENABLERADEDI", Takes.Nothing, "Shows the budgeting app's icon.")
            .Does<HomeScreenDisplayManager>(home => home.EnableApp(Budgeting)),
        Command("OPENRADEDI", Takes.Nothing, "Opens the budgeting app.")
            .Does<HomeScreenDisplayManager>(home => home.OpenApp(Budgeting)),
        Check("CHECKBUDGET", Takes.RealRange,
                "Whether the month's locked budget lies in the range; a month not locked counts as 0.")
            .InRange<MonthLock>(rules => rules.IsLocked ? rules.Budget.MonthlyBudget : 0),
        Command("CHANGESKIN", Takes.Skin, "Changes the phone's case.")
            .Does<SkinDisplayManager>((skins, id) => skins.ChangeSkin(id)),
        Command("PLAYRANDOMVIDEO", Takes.Nothing, "Plays some video, without controls.")
            .Does<VideoPlayerBridge>(videos => videos.GetRandomVideo()),
        Command("PLAYVIDEOID", Takes.Video, "Plays a video, with controls.")
            .Does<VideoPlayerBridge>((videos, id) => videos.GetVideoWithID(id, showControls: true)),
        Command("SPECIALVIDEO", Takes.Video, "Plays a video, without controls.")
            .Does<VideoPlayerBridge>((videos, id) => videos.GetVideoWithID(id, showControls: false)),
    ];
}
