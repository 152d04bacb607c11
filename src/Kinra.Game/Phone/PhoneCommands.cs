using Kinra.Game.Core;
using Kinra.Game.Money.Screens;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Phone;

/// <summary>The keywords of the phone and its apps.</summary>
public static class PhoneCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("ENABLEAPP", Takes.App, "Shows the icon of every app whose name holds the text."),
        Command("DISABLEAPP", Takes.App, "Hides the icon of every app whose name holds the text."),
        Command("ENABLERADEDI", Takes.Nothing, "Shows the budgeting app's icon."),
        Command("OPENRADEDI", Takes.Nothing, "Opens the budgeting app.")
            .Does<BudgetingApp>(app => app.Open()),
        Command("CHANGESKIN", Takes.Skin, "Changes the phone's case."),
        Command("PLAYRANDOMVIDEO", Takes.Nothing, "Plays some video, without controls."),
        Command("PLAYVIDEOID", Takes.Video, "Plays a video, with controls."),
        Command("SPECIALVIDEO", Takes.Video, "Plays a video, without controls."),
    ];
}
